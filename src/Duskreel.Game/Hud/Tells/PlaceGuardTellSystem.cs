namespace Duskreel.Hud;

/// <summary>
/// Lifts the Guard's line above the lesson's line where the two would meet: the lesson's line keeps its place while his
/// comes and goes, so his steps aside of it.
/// </summary>
[Install("Game")]
public sealed class PlaceGuardTellSystem(
    GuardTellBuilder tell, TutorialMessageBuilder lesson, TutorialMessagePresenter lines, CanvasSystem canvases) : ILateSystem
{
    // Units between the two lines.
    private const float Gap = 8;

    public void LateUpdate()
    {
        if (tell.Plate is not { } plate || tell.Authored is not { } authored) return;

        var lifted = authored;
        if (lines.IsVisible.Value && lesson.Rect is { Object.IsActiveInHierarchy: true } line && canvases.Scale > 0)
        {
            // Where the plate would stand unlifted, from where it stands now.
            var drawn = plate.ScreenBounds;
            var down = (plate.AnchoredPosition.Y - authored.Y) * canvases.Scale;
            var unlifted = new UiBox(drawn.Min - new Vector2(0, down), drawn.Max - new Vector2(0, down));
            var over = line.ScreenBounds;
            if (unlifted.Min.X < over.Max.X && over.Min.X < unlifted.Max.X && unlifted.Min.Y < over.Max.Y && over.Min.Y < unlifted.Max.Y)
                lifted = authored with { Y = authored.Y + (over.Max.Y - unlifted.Min.Y) / canvases.Scale + Gap };
        }

        if (plate.AnchoredPosition != lifted) plate.AnchoredPosition = lifted;
    }
}
