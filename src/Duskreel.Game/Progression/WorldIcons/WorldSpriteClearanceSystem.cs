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
    ScreenClearance clearance,
    WorldCanvasPresenter canvas,
    TutorialMessagePresenter lesson,
    TutorialMessageBuilder line) : IUpdateSystem
{
    private readonly List<UiBox> _keep = [];
    private bool _isKeepCollected;

    public void Update()
    {
        _isKeepCollected = false;
        var camera = cameras.Main;
        foreach (var visual in stage.Visuals)
        {
            if (visual is not WorldSprite { FacesCamera: true } sprite) continue;
            sprite.Aside = Vector2.Zero;
            if (camera is null || string.IsNullOrEmpty(sprite.Sprite) || sprite.PlaceFor(camera, withAside: false) is not { } placed)
                continue;

            CollectKept();
            if (ScreenClearance.Covered(placed.OnScreen, _keep) <= 0) continue;
            var screen = new UiBox(default, canvases.ScreenSize);
            sprite.Aside = ScreenClearance.WayClear(placed.OnScreen, _keep, screen, WorldIconUpdateSystem.Step) ?? Vector2.Zero;
        }
    }

    private void CollectKept()
    {
        if (_isKeepCollected) return;
        _isKeepCollected = true;
        _keep.Clear();
        clearance.Collect(_keep, [canvas.Container.Value?.Object]);
        if (lesson.IsVisible.Value && line.Rect is { } shown && shown.Object.IsActiveInHierarchy)
            _keep.Add(shown.ScreenBounds);
    }
}
