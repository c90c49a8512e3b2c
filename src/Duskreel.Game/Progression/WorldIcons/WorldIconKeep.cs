namespace Duskreel.Progression;

/// <summary>
/// What the pictures over the world must leave readable this frame: the interface's words and buttons, less the pictures'
/// own canvas, and the lesson's line. Gathered once a frame, when the first picture asks.
/// </summary>
[Install("Game")]
public sealed class WorldIconKeep(
    GameTime time,
    ScreenClearance clearance,
    WorldCanvasPresenter canvas,
    TutorialMessagePresenter lesson,
    TutorialMessageBuilder line)
{
    private readonly List<UiBox> _boxes = [];
    private int _frame = -1;

    public List<UiBox> Boxes
    {
        get
        {
            if (_frame == time.FrameCount) return _boxes;
            _frame = time.FrameCount;
            _boxes.Clear();
            clearance.Collect(_boxes, [canvas.Container.Value?.Object]);
            if (lesson.IsVisible.Value && line.Rect is { } shown && shown.Object.IsActiveInHierarchy)
                _boxes.Add(shown.ScreenBounds);
            return _boxes;
        }
    }
}
