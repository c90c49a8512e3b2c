namespace Duskreel.Hud;

/// <summary>
/// Moves the Guard's line and his marks ahead and behind clear of the lesson's line where they would meet: the lesson's
/// line keeps its place while they come and go, so they step aside of it. What stands low rises over it, the line with the
/// mark under it alike so that the two keep their distance, and the mark at the top goes down under it.
/// </summary>
[Install("Game")]
public sealed class PlaceGuardTellSystem(
    GuardTellBuilder tell, TutorialMessageBuilder lesson, TutorialMessagePresenter lines, CanvasSystem canvases) : ILateSystem
{
    // Units between the lesson's line and what steps aside of it.
    private const float Gap = 8;

    public void LateUpdate()
    {
        if (tell.Plate is not { } plate || tell.Ahead is not { } ahead || tell.Behind is not { } behind) return;

        var (rise, drop) = (0f, 0f);
        if (lines.IsVisible.Value && lesson.Rect is { Object.IsActiveInHierarchy: true } line && canvases.Scale > 0)
        {
            var over = line.ScreenBounds;
            rise = MathF.Max(Rise(plate, over), Rise(behind, over));
            drop = Drop(ahead, over);
        }

        Move(plate, rise);
        Move(behind, rise);
        Move(ahead, -drop);
    }

    // Units that the part must rise from where it is authored to stand over the line; none if it is clear of it.
    private float Rise((UiRect Rect, Vector2 At) part, UiBox line) =>
        Unmoved(part) is var box && Meets(box, line) ? (line.Max.Y - box.Min.Y) / canvases.Scale + Gap : 0;

    private float Drop((UiRect Rect, Vector2 At) part, UiBox line) =>
        Unmoved(part) is var box && Meets(box, line) ? (box.Max.Y - line.Min.Y) / canvases.Scale + Gap : 0;

    // Where the part would be drawn where it is authored, from where it is drawn now.
    private UiBox Unmoved((UiRect Rect, Vector2 At) part)
    {
        var (drawn, moved) = (part.Rect.ScreenBounds, new Vector2(0, (part.Rect.AnchoredPosition.Y - part.At.Y) * canvases.Scale));
        return new UiBox(drawn.Min - moved, drawn.Max - moved);
    }

    private static bool Meets(UiBox a, UiBox b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static void Move((UiRect Rect, Vector2 At) part, float up)
    {
        var wanted = part.At with { Y = part.At.Y + up };
        if (part.Rect.AnchoredPosition != wanted) part.Rect.AnchoredPosition = wanted;
    }
}
