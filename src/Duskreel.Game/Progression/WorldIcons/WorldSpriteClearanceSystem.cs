namespace Duskreel.Progression;

/// <summary>
/// Draws each picture over the world, over a door, a piece of furniture or the Guard, aside from where it stands on the
/// screen until it hides none of the words and buttons that the marks keep clear of, nor the lesson's line: to the
/// nearest clear place above, below or to a side. A picture that the screen's edge would cut is not drawn, nor any while
/// a window stands over the game view, whose cards leave the world showing between them. It runs once all has moved in
/// the frame, with the camera where it will be drawn from, so that a turn, a step or a crouch does not carry a picture a
/// frame's way onto what it stepped aside of.
/// </summary>
[Install("Game")]
public sealed class WorldSpriteClearanceSystem(
    Stage stage,
    CameraRig cameras,
    CanvasSystem canvases,
    IWindowsController windows,
    WorldIconKeep keep) : ILateSystem
{
    // The pictures among everything drawn, found again only when something enters or leaves the stage.
    private readonly List<WorldSprite> _sprites = [];
    private int _version = -1;

    public void LateUpdate()
    {
        cameras.Place();
        var camera = cameras.Main;
        var screen = new UiBox(default, canvases.ScreenSize);
        var isViewOnTop = windows.Top is not { } top || top.Name == EWindowName.Hud;
        foreach (var sprite in Sprites())
        {
            (sprite.Aside, sprite.IsWithheld) = (Vector2.Zero, false);
            if (camera is null || string.IsNullOrEmpty(sprite.Sprite) || sprite.PlaceFor(camera, withAside: false) is not { } placed)
                continue;

            // Off the screen, or cut by its edge, a picture is not drawn, and the interface need not be gathered for it.
            sprite.IsWithheld = !isViewOnTop || !screen.Grow(0.5f).Contains(placed.OnScreen);
            if (sprite.IsWithheld || ScreenClearance.Covered(placed.OnScreen, keep.Boxes) <= 0) continue;
            sprite.Aside = ScreenClearance.WayClear(placed.OnScreen, keep.Boxes, screen, WorldIconUpdateSystem.Step) ?? Vector2.Zero;
        }
    }

    private List<WorldSprite> Sprites()
    {
        if (_version == stage.Version) return _sprites;
        _version = stage.Version;
        _sprites.Clear();
        for (var i = 0; i < stage.Visuals.Count; i++)
        {
            if (stage.Visuals[i] is WorldSprite { FacesCamera: true } sprite) _sprites.Add(sprite);
        }
        return _sprites;
    }
}
