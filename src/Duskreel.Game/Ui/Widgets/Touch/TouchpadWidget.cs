/*
 * Turns the drag of one finger into a movement per frame on the element. The pointer handlers only
 * note the finger and its position; Update compares that position with the one from the frame
 * before, divides and writes the result. Several drags within one frame thus come out as a single
 * delta.
 */
namespace Ecs.Ui;

/// <summary>Writes, every frame, how far one held finger has moved, divided by its element's number.</summary>
[Needs(typeof(HitArea))]
public class TouchpadWidget : AWidget, IPointerDownListener, IPointerUpListener, IDragListener, IOnFloatChangeEventListener
{
    private UiEntity? _element;
    private float _deltaDivider = 10;
    /// <summary>
    /// The finger in charge, or null when there is none; others are ignored until it lifts.
    /// </summary>
    private int? _finger;
    private Vector2 _lastPosition;
    private Vector2 _currentPosition;
    private bool _isStill = true;

    public override EUiType Type => EUiType.Touchpad;

    bool IDragListener.WaitsForThreshold => false;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        _element = base.Build(ui, parent);
        _element.AddVector2(Vector2.Zero);
        _element.AddOnVector2Subscribers([]);
        _element.AddOnFloatChangeEventListener(this);
        return _element;
    }

    /// <summary>
    /// Must not be zero, as Update divides by it.
    /// </summary>
    public void OnChangeFloat(UiEntity element) => _deltaDivider = element.Float.Value;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (_finger is not null)
            return;

        _finger = pointer.Id;
        // Both positions start at the touch, so a new press causes no jump from where the last
        // finger lifted.
        _lastPosition = _currentPosition = Rect.ScreenToLocal(pointer.Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == _finger)
            _currentPosition = Rect.ScreenToLocal(pointer.Position);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == _finger)
            _finger = null;
    }

    // A lifted finger's last movement is written once, and then a zero: whoever reads it applies it anew in every frame.
    protected override void Update()
    {
        // With a divider of 10, moving from (10, 0) to (30, 0) gives (2, 0).
        var delta = (_currentPosition - _lastPosition) / _deltaDivider;
        // If the finger lifts after that move, (2, 0) is still written because it is not zero, the
        // next frame writes zero because _isStill is false, and then writing stops.
        if (_finger is not null || delta != default || !_isStill)
            _element?.ReplaceVector2(delta);
        (_lastPosition, _isStill) = (_currentPosition, delta == default);
    }

    /// <summary>
    /// Frees the finger, discards movement not yet written and zeroes the output at once, without
    /// waiting for another Update.
    /// </summary>
    protected override void OnDisabled()
    {
        (_finger, _lastPosition) = (null, _currentPosition);
        _element?.ReplaceVector2(Vector2.Zero);
    }
}
