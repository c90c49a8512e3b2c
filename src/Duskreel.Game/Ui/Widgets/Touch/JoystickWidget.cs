namespace Duskreel.Ui;

/// <summary>Writes how far a finger has moved from where it was put down. The output has no bound and no dead zone.</summary>
[Needs(typeof(HitArea))]
public sealed class JoystickWidget : AWidget, IPointerDownListener, IPointerUpListener, IDragListener
{
    private UiEntity _element = null!;
    private Vector2 _pressedAt;
    private Vector2 _restPosition;

    /// <summary>The base, which moves under the finger.</summary>
    public required UiRect Base { get; init; }

    public required UiRect Handle { get; init; }

    /// <summary>The knob's travel at full deflection.</summary>
    public float JoystickRange { get; init; } = 50;

    public float MagnitudeMultiplier { get; init; } = 1;

    /// <summary>The output for a movement across the whole area.</summary>
    public float SizeDelta { get; init; } = 2.5f;

    public bool InvertX { get; init; }

    public bool InvertY { get; init; }

    public override EUiType Type => EUiType.Joystick;

    bool IDragListener.WaitsForThreshold => false;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        _element = base.Build(ui, parent);
        _element.AddOnVector2Subscribers([]);
        _restPosition = Base.AnchoredPosition;
        return _element.SubscribeOnVisible(element =>
        {
            if (!element.IsVisible)
                Deflect(Vector2.Zero);
        });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressedAt = Rect.ScreenToLocal(pointer.Position);
        Base.AnchoredPosition = _pressedAt + _restPosition - Base.Size / 2;
    }

    public void OnDrag(PointerEvent pointer) => Deflect(SizeDelta * (Rect.ScreenToLocal(pointer.Position) - _pressedAt) / Rect.Size);

    public void OnPointerUp(PointerEvent pointer)
    {
        Deflect(Vector2.Zero);
        Base.AnchoredPosition = _restPosition;
    }

    protected override void OnDisabled() => Handle.AnchoredPosition = Vector2.Zero;

    private void Deflect(Vector2 deflection)
    {
        _element.ReplaceVector2(MagnitudeMultiplier * deflection * new Vector2(InvertX ? -1 : 1, InvertY ? -1 : 1));
        Handle.AnchoredPosition = JoystickRange * (deflection.LengthSquared() > 1 ? deflection.Normalized() : deflection);
    }
}
