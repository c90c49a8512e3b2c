/*
 * Turns presses and drags into a number, and the number back into a handle's anchors. A pointer's
 * place becomes a share of the track, ValueAt maps that to a value, and the Value setter limits
 * it, redraws through Show and raises Changed. Before OnCreated a value is kept unlimited and
 * nothing is drawn.
 */
namespace Duskreel.Engine.Canvas;

/// <summary>A value set by dragging a handle along the handle's parent. It grows to the right, or upwards.</summary>
public abstract class RangeControl : Control, IDragListener
{
    private float _value;
    private bool _isCreated;

    /// <summary>Raised only by a real change, whoever made it.</summary>
    public event Action<float>? Changed;

    public required UiRect Handle { get; set; }

    public bool Vertical { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            // Content may give the value before the limits.
            value = _isCreated ? Limit(value) : value;
            // Compared after limiting, so dragging on beyond an end raises nothing.
            if (_value == value)
                return;

            _value = value;
            Refresh();
            Changed?.Invoke(value);
        }
    }

    bool IDragListener.WaitsForThreshold => false;

    protected int Axis => Vertical ? 1 : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = ValueAt(PlaceOnTrack(pointer));
    }

    protected override void OnCreated()
    {
        // Set first, because Refresh does nothing without it. The field is then written directly,
        // so limiting the starting value does not raise Changed.
        _isCreated = true;
        _value = Limit(_value);
        Refresh();
    }

    protected void Refresh()
    {
        if (_isCreated)
            Show();
    }

    protected abstract float Limit(float value);

    protected abstract float ValueAt(float placeOnTrack);

    protected abstract void Show();

    protected float PlaceOnTrack(PointerEvent pointer)
    {
        var track = Handle.Parent!;
        // 50 units along a track of 200 gives 0.25. A pointer beyond the track gives less than 0
        // or more than 1, which Limit handles later.
        return (track.ScreenToLocal(pointer.Position) - track.Local.Min)[Axis] / MathF.Max(1, track.Size[Axis]);
    }

    protected void Span(UiRect part, float from, float to)
    {
        part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }
}

[ContentName("slider")]
public sealed class UiSlider : RangeControl
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start of its parent to the handle.</summary>
    public UiRect? Filled { get; set; }

    /// <summary>
    /// Rounds before clamping, so a fractional limit still holds: 2.6 with a Max of 2.5 becomes 3,
    /// then 2.5. Math.Clamp throws when its limits are reversed, so Min wins over a smaller Max.
    /// </summary>
    protected override float Limit(float value) =>
        Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));

    protected override float ValueAt(float placeOnTrack) => Maths.Lerp(Min, Max, placeOnTrack);

    protected override void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Span(Handle, share, share);
        if (Filled is not null)
            Span(Filled, 0, share);
    }
}

/// <summary>A value from 0 to 1; on an upright one, 1 is the top.</summary>
[ContentName("scrollbar")]
public sealed class UiScrollbar : RangeControl
{
    private const float SmallestHandle = 0.08f;

    private float _grip;

    /// <summary>The part of the track that the handle covers.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Math.Clamp(value, SmallestHandle, 1);
            Refresh();
        }
    } = 0.2f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        // With Value 0.5 and HandleSize 0.2 the handle starts at 0.4, so a press at 0.45 grips it
        // at 0.05 and leaves the value alone. A press off the handle grips its middle. The base
        // call drags at once, so the grip must be ready before it.
        var grip = PlaceOnTrack(pointer) - Value * (1 - HandleSize);
        _grip = grip >= 0 && grip <= HandleSize ? grip : HandleSize / 2;
        base.OnPointerDown(pointer);
    }

    protected override float Limit(float value) => Maths.Clamp01(value);

    /// <summary>
    /// A handle that fills the track has no room to move, and would divide by zero.
    /// </summary>
    protected override float ValueAt(float placeOnTrack) => HandleSize < 1 ? (placeOnTrack - _grip) / (1 - HandleSize) : Value;

    protected override void Show() => Span(Handle, Value * (1 - HandleSize), Value * (1 - HandleSize) + HandleSize);
}
