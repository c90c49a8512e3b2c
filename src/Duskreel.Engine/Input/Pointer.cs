/*
 * Follows one pointer from move to press to release and tells the behaviours concerned. Move
 * stores the latest event in _now, and every later choice of receiver starts from its target, so a
 * press needs a move to its point first. Press fixes who gets the release, the click and the drag;
 * these hold until Release or a drag clears them.
 */
namespace Duskreel.Engine.Input;

/// <summary>One finger or the mouse: what it is over, what it pressed and what it drags.</summary>
internal sealed class Pointer(int id, Log log)
{
    private PointerEvent _now = new(id, default, default, null);
    private Vector2 _pressedAt;
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    private bool _isDragging;

    public bool IsDown { get; private set; }

    public void Move(Vector2 position, SceneObject? target, float dragThreshold)
    {
        var previous = _now.Target;
        // The delta stays zero while the pointer is up, so a jump to the place of the next press
        // never counts as dragging.
        _now = new PointerEvent(id, position, IsDown ? position - _now.Position : default, target);
        Cross(previous, target);

        // Hiding the dragged object ends its drag at once, without a click. Release also clears
        // _dragged, so the next check returns.
        if (_dragged is { IsActiveInHierarchy: false })
            Release(clicks: false);
        if (_dragged is null || _now.Delta == default)
            return;

        var isFar = Vector2.Distance(position, _pressedAt) >= dragThreshold;
        if (!_isDragging && (isFar || !_dragged.Require<IDragListener>().WaitsForThreshold))
            BeginDrag();
        if (_isDragging)
            Send<IDragListener>(_dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    public void Press()
    {
        (IsDown, _pressedAt) = (true, _now.Position);
        _clicked = Listening<IPointerClickListener>();
        // An object that listens for clicks but not for presses still takes the press, and so
        // hears of the lift.
        _pressed = Listening<IPointerDownListener>() ?? _clicked;
        _dragged = Listening<IDragListener>();
        Send<IPointerDownListener>(_pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    public void Release(bool clicks)
    {
        // The fields are copied and cleared before any listener runs, so a listener that releases
        // the pointer again finds nobody left to tell. For the same reason, releasing a pointer
        // that is already up sends nothing.
        var (pressed, clicked, dragged) = (_pressed, _clicked, _isDragging ? _dragged : null);
        (IsDown, _isDragging, _pressed, _clicked, _dragged) = (false, false, null, null, null);

        Send<IPointerUpListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        if (clicks && clicked == Listening<IPointerClickListener>())
            Send<IPointerClickListener>(clicked, static (listener, pointer) => listener.OnPointerClick(pointer));
        Send<IDragListener>(dragged, static (listener, pointer) => listener.OnEndDrag(pointer));
    }

    public void Leave()
    {
        Cross(_now.Target, null);
        _now = _now with { Target = null };
    }

    public void Turn(float notches) =>
        Send<IWheelListener>(Listening<IWheelListener>(), (listener, pointer) => listener.OnWheel(pointer, notches));

    private void BeginDrag()
    {
        _isDragging = true;
        Send<IDragListener>(_dragged, static (listener, pointer) => listener.OnBeginDrag(pointer));
        // An object that took both press and drag keeps them, so it can still be clicked when the
        // drag ends over it.
        if (_pressed == _dragged)
            return;

        // A button in a list lets go once the list begins to move.
        Send<IPointerUpListener>(_pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        (_pressed, _clicked) = (null, null);
    }

    private void Cross(SceneObject? from, SceneObject? to)
    {
        // Climbs only to the first ancestor that also holds the new target. From B to its sibling
        // C under A, B hears an exit and C an enter, while A hears neither.
        for (var left = from; left is not null && to?.IsWithin(left) != true; left = left.Parent)
            Send<IPointerExitListener>(left, static (listener, pointer) => listener.OnPointerExit(pointer));
        for (var entered = to; entered is not null && from?.IsWithin(entered) != true; entered = entered.Parent)
            Send<IPointerEnterListener>(entered, static (listener, pointer) => listener.OnPointerEnter(pointer));
    }

    private SceneObject? Listening<T>() where T : class
    {
        var node = _now.Target;
        // An object whose listener is not running is passed over in favour of its parents.
        while (node is not null && node.Get<T>() is not Behaviour { IsRunning: true })
            node = node.Parent;
        return node;
    }

    private void Send<T>(SceneObject? node, Action<T, PointerEvent> tell)
    {
        // Both conditions are read again on each turn, since a listener may destroy the object or
        // change its behaviours.
        for (var i = 0; node is { IsDestroyed: false } && i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is T listener && node.Behaviours[i].Enabled)
                log.Guard((tell, listener, _now), static call => call.tell(call.listener, call._now));
        }
    }
}
