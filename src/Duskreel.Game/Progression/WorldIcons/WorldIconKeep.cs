namespace Duskreel.Progression;

/// <summary>
/// What the pictures over the world must leave readable this frame: the interface's words, buttons, plates and crosshair
/// with the room of its ring, less the pictures' own canvas and what a blow flashes over the view, and the lesson's line.
/// The interface's part is gathered again only once it has changed.
/// </summary>
[Install("Game")]
public sealed class WorldIconKeep(
    GameTime time,
    CanvasSystem canvases,
    ScreenClearance clearance,
    WorldCanvasPresenter canvas,
    TutorialMessagePresenter lesson,
    TutorialMessageBuilder line,
    UiContext ui)
{
    private readonly List<UiBox> _boxes = [];
    private int _frame = -1;
    private int _revision;
    private SceneObject? _skipped;
    private int _gathered = -1;

    /// <summary>How many times the interface's words and buttons have been gathered.</summary>
    public int Gatherings { get; private set; }

    /// <summary>
    /// The ring round the crosshair, set by the crosshair: the pictures keep off its room whether it shows or not, so that
    /// they do not jump aside as it comes and goes.
    /// </summary>
    public UiRect? CrosshairRing { get; set; }

    public List<UiBox> Boxes
    {
        get
        {
            if (_frame == time.FrameCount) return _boxes;
            _frame = time.FrameCount;
            // A line given new words this frame takes its rows only when the interface is laid out: settled now, the
            // pictures keep clear of the line as it is drawn, not of the rows it had.
            canvases.RebuildLayouts();

            var skipped = canvas.Container.Value?.Object;
            if (_gathered < 0 || _revision != canvases.Revision || _skipped != skipped)
            {
                (_revision, _skipped) = (canvases.Revision, skipped);
                _boxes.Clear();
                clearance.Collect(_boxes, [skipped, Flash()], withPlates: true);
                _gathered = _boxes.Count;
                Gatherings++;
            }

            // The line moves with its own placement, which no layout of the interface tells of.
            _boxes.RemoveRange(_gathered, _boxes.Count - _gathered);
            if (lesson.IsVisible.Value && line.Rect is { } shown && shown.Object.IsActiveInHierarchy)
                _boxes.Add(shown.ScreenBounds);
            if (CrosshairRing is { Object.Parent.IsActiveInHierarchy: true, ScreenBounds: { IsEmpty: false } ring }) _boxes.Add(ring);
            return _boxes;
        }
    }

    // What a blow flashes over the view comes and goes in a moment: the pictures do not step aside of it.
    private SceneObject? Flash() =>
        ui.GetEntityWithName(nameof(EPanelName.TakeDamage)) is { HasRectTransform: true } panel ? panel.RectTransform.Value.Object : null;
}
