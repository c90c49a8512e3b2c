namespace Duskreel.Progression;

/// <summary>
/// Draws each picture over the world, over a door, a piece of furniture or the Guard, aside from where it stands on the
/// screen until it hides none of the words and buttons that the marks keep clear of, nor the lesson's line: to the
/// nearest clear place above, below or to a side.
/// </summary>
[Install("Game")]
public sealed class WorldSpriteClearanceSystem(
    Stage stage,
    CameraRig cameras,
    CanvasSystem canvases,
    WorldIconKeep keep) : IUpdateSystem
{
    public void Update()
    {
        var camera = cameras.Main;
        foreach (var visual in stage.Visuals)
        {
            if (visual is not WorldSprite { FacesCamera: true } sprite) continue;
            sprite.Aside = Vector2.Zero;
            if (camera is null || string.IsNullOrEmpty(sprite.Sprite) || sprite.PlaceFor(camera, withAside: false) is not { } placed)
                continue;

            if (ScreenClearance.Covered(placed.OnScreen, keep.Boxes) <= 0) continue;
            var screen = new UiBox(default, canvases.ScreenSize);
            sprite.Aside = ScreenClearance.WayClear(placed.OnScreen, keep.Boxes, screen, WorldIconUpdateSystem.Step) ?? Vector2.Zero;
        }
    }
}
