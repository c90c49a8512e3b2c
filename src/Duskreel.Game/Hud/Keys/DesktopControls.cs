namespace Duskreel.Hud;

/// <summary>
/// Works the joystick and the look pad from keys and mouse, as two thumbs would: whatever hides or covers a control stops its
/// keys too. Buttons have a <see cref="HotKey"/> of their own.
/// </summary>
[Install("Game")]
public sealed class DesktopControls(UiContext ui, InputState input, PointerSystem pointers, SystemServices system,
    IntermissionAds ads, CrosshairAim aim, PlayerInteractWithStructureHandler taps)
    : IUpdateSystem, IDisposable
{
    private Vector2 _lastWalk;
    private Vector2 _lastLook;

    public void Update()
    {
        // An interval slide covers the HUD and wants the pointer free for its button.
        var isOnHud = ui.IsCurrent(EWindowName.Hud) && ads.Slide is null;

        // The mouse was free or captured while these events came, whatever it is about to be.
        var wasCaptured = input.CaptureMouse;
        input.CaptureMouse = isOnHud && system.HasFocus && !input.IsHeld(Key.Alt);

        if (isOnHud && (input.WasPressed(Key.E) || (wasCaptured && input.WasPressed(Key.MouseLeft))))
            TapAtCrosshair();
        if (ui.GetEntityWithName("MovementJoystick.MovementJoystick") is { } joystick)
            Feed(joystick, isOnHud ? Walk() : default, ref _lastWalk);
        if (ui.GetEntityWithName("RotationTouchpad.Touchpad") is { } pad)
            Feed(pad, isOnHud && wasCaptured ? input.MouseDelta / pad.Float.Value : default, ref _lastLook);
    }

    public void Dispose() => input.CaptureMouse = false;

    // The tap goes to what the ring is on; with nothing in reach there, to what is drawn there farther off, which says
    // to come closer; with nothing at all, it says to aim at what is outlined. A structure's box alone, round what is
    // drawn, takes no tap, so the tap is given to what the aim found rather than let fall on the colliders under the crosshair.
    private void TapAtCrosshair()
    {
        var aimed = aim.Find(inReach: true);
        if (aimed is (null, null))
            aimed = aim.Find();
        if (aimed is (null, null))
            taps.OnMissed();
        aimed.Structure?.IsClicked = true;
        aimed.Agent?.IsClicked = true;
    }

    private Vector2 Walk() =>
        new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down)).Normalized();

    private int Held(Key key, Key other) => input.IsHeld(key) || input.IsHeld(other) ? 1 : 0;

    // At rest nothing is written, so that a finger on the control has it to itself.
    private void Feed(UiEntity control, Vector2 value, ref Vector2 last)
    {
        if (value != default && pointers.PointOn(control.RectTransform.Value.Object) is null)
            value = default;
        if (value != default || last != default)
            control.ReplaceVector2(value);
        last = value;
    }
}
