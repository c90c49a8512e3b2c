namespace Ui.PopupMessage;

/// <summary>
/// Keeps the toast off the words and buttons on the screen, those of the window on top among them: it shows where it is
/// drawn while that is clear, stays where it was moved to while that is, and else takes the nearest clear place above,
/// below or to a side.
/// </summary>
[Install("Game")]
public sealed class PlacePopupMessageSystem(
    PopupMessageBuilder builder, PopupMessagePresenter presenter, ScreenClearance clearance, CanvasSystem canvases) : ILateSystem
{
    private const float Step = 8;
    // Units kept free around the toast, so that it does not sit edge to edge with what it moved off.
    private const float Clear = 6;

    private readonly List<UiBox> _keep = [];
    private Vector2 _aside;

    public void LateUpdate()
    {
        if (!presenter.IsVisible.Value || builder.Toast is not { Object.Parent: { Parent: { } canvas } panel, ScreenBounds.IsEmpty: false } toast)
            return;

        var clear = Clear * canvases.Scale;
        var shown = toast.ScreenBounds.Grow(clear);
        var drawn = new UiBox(shown.Min - _aside, shown.Max - _aside);
        _keep.Clear();
        clearance.Collect(_keep, [panel]);

        if (ScreenClearance.Covered(drawn, _keep) <= 0) _aside = Vector2.Zero;
        else if (ScreenClearance.Covered(shown, _keep) > 0)
        {
            var room = new UiBox(default, canvases.ScreenSize).Grow(clear - FitWindowsSystem.Margin * canvases.Scale);
            _aside = ScreenClearance.WayClear(drawn, _keep, room, Step * canvases.Scale) ?? Vector2.Zero;
        }

        var at = new Vector3(canvas.ToLocal(new Vector3(drawn.Min + _aside, 0)).AsVector2() - canvas.ToLocal(new Vector3(drawn.Min, 0)).AsVector2(), 0);
        if (Vector3.DistanceSquared(panel.LocalPosition, at) > 1e-4f) panel.LocalPosition = at;
    }
}
