namespace Duskreel.Progression;

/// <summary>
/// Puts every icon over its target on the screen, hidden while the camera is near, and held to the screen's edge while
/// the target is out of sight. An icon whose target has gone is hidden.
/// </summary>
[Install("Game")]
public sealed class WorldIconUpdateSystem(GameContext game, StructureContext structures, UiContext ui, WorldCanvasPresenter canvas)
    : IUpdateSystem
{
    public void Update()
    {
        if (game.CameraEntity is not { HasPosition: true } camera) return;

        foreach (var icon in ui.GetEntitiesWithUiType(EUiType.WorldElement).ToList())
        {
            if (!icon.HasOwner || !icon.IsActive) continue;

            if (TargetPosition(icon) is not { } target)
            {
                icon.IsVisible = false;
                continue;
            }

            var eye = camera.Position.Value;
            var distance = Vector3.Distance(eye, target);
            icon.IsVisible = distance > icon.Distance.Value;
            if (!icon.IsVisible || !camera.HasCamera || canvas.Container.Value is not { } container) continue;

            Place(icon, camera.Camera.Value.WorldToScreen(target), container, target.Y > eye.Y);
            icon.ReplaceFloat(distance);
        }
    }

    private Vector3? TargetPosition(UiEntity icon) => icon.WorldCanvasType.Value switch
    {
        EWorldCanvasType.Game => game.GetEntityWithId(icon.Owner.Value) is { HasPosition: true } agent ? agent.Position.Value : null,
        EWorldCanvasType.Structure => structures.GetEntityWithId(icon.Owner.Value) is { HasPosition: true } structure
            ? structure.Position.Value
            : null,
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon.WorldCanvasType.Value, "no such kind of world icon"),
    };

    /// <summary>All in screen pixels, from the bottom left.</summary>
    private static void Place(UiEntity icon, Vector3 screen, UiRect container, bool isAbove)
    {
        var (min, max) = Bounds(container);
        var (iconMin, iconMax) = Bounds(icon.RectTransform.Value);
        var (w, h) = ((iconMax - iconMin).X, (iconMax - iconMin).Y);
        var (left, bottom, width, height) = (min.X, min.Y, (max - min).X, (max - min).Y);

        var x = screen.X - left;
        if (x < w / 2) x = w / 2;
        else if (x + w / 2 >= width) x = width - w / 2;

        var y = screen.Y - bottom;
        if (y < h / 2) y = h / 2;
        else if (y + h / 2 >= height) y = height - h / 2;

        if (screen.Z < 0)
        {
            x = MathF.Abs(x - width);
            y = y < height && isAbove ? height - h / 2 : h / 2;
        }

        icon.RectTransform.Value.Object.Position = new Vector3(left + x, bottom + y, 0);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiRect rect)
    {
        var (a, b) = (rect.WorldCorner(0), rect.WorldCorner(2));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
