namespace Duskreel.Tutorial;

/// <summary>
/// Puts the tutorial line where it hides nothing the player needs: no text or button of the game view or the open
/// window, no arrow or finger of the lesson, no icon over the world. It stays where it is while that stays clear, so
/// that it does not jump about as the view turns; a new line or a window opening or closing looks again.
/// </summary>
[Install("Game")]
public sealed class PlaceTutorialMessageSystem(
    TutorialMessageBuilder builder,
    TutorialMessagePresenter presenter,
    UiContext ui,
    CanvasSystem canvases,
    CameraRig cameras,
    StructureContext structures) : IUpdateSystem
{
    /// <summary>Units from the top or bottom edge, when the line goes right to it.</summary>
    public const float Edge = 6;

    /// <summary>Units from the bottom edge that clear the quick slots and the keys beside them.</summary>
    public const float OverQuickSlots = 100;

    // A picture bigger than this is a backdrop that the line may lie over, such as a window's card or a veil.
    private const float LargestKept = 0.15f;
    // A window's veil hides what was drawn before it: nothing under it is the player's to use.
    private const float VeilShare = 0.95f;
    private const float VeilAlpha = 0.3f;
    private const float ArrowTravel = 16;
    private const float WorldIconMetres = 0.2f;

    private readonly List<UiBox> _keep = [];
    private readonly Group<StructureEntity> _withIcon = structures.GetGroup(StructureMatcher.IconDistance);
    private float? _top;
    private LocalizationKey _placedFor = LocalizationKey.None;
    private bool _wasOverWindow;

    public void Update()
    {
        if (!presenter.IsVisible.Value || builder.Rect is not { Parent: { } room } rect)
            return;

        var isOverWindow = !ui.IsCurrent(EWindowName.Hud);
        var (height, bottom) = (rect.Height, room.Height - rect.Height);
        Span<float> tops = isOverWindow
            ? [Edge, bottom - Edge, builder.UnderTopBar, bottom - OverQuickSlots]
            : [builder.UnderTopBar, bottom - OverQuickSlots, bottom - Edge, Edge];

        Collect(rect, isOverWindow);
        var isFresh = presenter.Message.Value != _placedFor || isOverWindow != _wasOverWindow || _top is null;
        (_placedFor, _wasOverWindow) = (presenter.Message.Value, isOverWindow);
        if (isFresh || Covered(Box(rect, room, _top!.Value, height)) > 0)
            _top = Choose(tops, rect, room, height);
        builder.Place(_top!.Value);
    }

    /// <summary>The first place that hides nothing, or else the one that hides least.</summary>
    private float Choose(ReadOnlySpan<float> tops, UiRect rect, UiRect room, float height)
    {
        var (best, least) = (tops[0], float.MaxValue);
        foreach (var top in tops)
        {
            var covered = Covered(Box(rect, room, top, height));
            if (covered <= 0) return top;
            if (covered < least) (best, least) = (top, covered);
        }
        return best;
    }

    /// <summary>Where on the screen the line would lie, <paramref name="top"/> units below the top edge.</summary>
    private static UiBox Box(UiRect rect, UiRect room, float top, float height)
    {
        var (bounds, space) = (rect.ScreenBounds, room.ScreenBounds);
        var perUnit = room.Height > 0 ? space.Size.Y / room.Height : 1;
        var upper = space.Max.Y - top * perUnit;
        return new UiBox(new Vector2(bounds.Min.X, upper - height * perUnit), new Vector2(bounds.Max.X, upper));
    }

    private float Covered(UiBox box)
    {
        var area = 0f;
        foreach (var kept in _keep)
        {
            var overlap = box.Intersect(kept);
            if (!overlap.IsEmpty) area += overlap.Size.X * overlap.Size.Y;
        }
        return area;
    }

    private void Collect(UiRect rect, bool isOverWindow)
    {
        _keep.Clear();
        var own = rect.Object.Parent ?? rect.Object;
        var screen = canvases.ScreenSize;
        var finder = new Finder(_keep, own, Panel(EPanelName.Tutorial), Panel(EPanelName.WorldCanvas), screen.X * screen.Y);
        canvases.Visit(ref finder);

        foreach (var pointer in (ReadOnlySpan<string>)["Tutorial.Arrow", "Tutorial.Finger"])
        {
            if (ui.GetEntityWithName(pointer) is { HasRectTransform: true } shown && shown.RectTransform.Value.Object.IsActiveInHierarchy)
                _keep.Add(shown.RectTransform.Value.ScreenBounds.Grow(ArrowTravel * canvases.Scale));
        }

        // A window covers the world and its icons.
        if (!isOverWindow) CollectWorldIcons();
    }

    private SceneObject? Panel(EPanelName name) =>
        ui.GetEntityWithName(name.ToString()) is { HasRectTransform: true } panel ? panel.RectTransform.Value.Object : null;

    // The icons over doors and furniture are drawn in the world, not on a canvas.
    private void CollectWorldIcons()
    {
        if (cameras.Main is not { } camera)
            return;

        foreach (var structure in _withIcon)
        {
            if (!structure.IsIconInRadius || !structure.HasBehaviour
                || structure.Behaviour.Value.Object.GetInChildren<IconStructureChildBehaviour>()?.Container is not { IsActiveInHierarchy: true } icon)
                continue;

            var place = camera.WorldToScreen(icon.Position);
            if (place.Z <= camera.NearPlane)
                continue;
            var reach = camera.WorldToScreen(icon.Position + camera.Object.Right * WorldIconMetres).X - place.X;
            var centre = new Vector2(place.X, place.Y);
            _keep.Add(new UiBox(centre - new Vector2(reach), centre + new Vector2(reach)));
        }
    }

    private readonly struct Finder(List<UiBox> keep, SceneObject own, SceneObject? overlay, SceneObject? worldIcons, float screen) : IGraphicVisitor
    {
        public void Visit(Graphic graphic, in Surroundings around)
        {
            if (around.Alpha * graphic.Color.A <= 0 || around.Billboard is not null)
                return;

            // An icon over the world is all picture; elsewhere a picture counts when it is something to click.
            var isText = graphic is UiText { LetterCount: > 0 } || (worldIcons is not null && graphic.Object.IsWithin(worldIcons));
            if (!isText && !(graphic.TakesHits && around.BlocksHits))
                return;
            if (graphic.Object.IsWithin(own) || (overlay is not null && graphic.Object.IsWithin(overlay)))
                return;

            var box = graphic.Rect.ScreenBounds.Intersect(around.Clip);
            var area = box.IsEmpty ? 0 : box.Size.X * box.Size.Y;
            if (!isText && area >= screen * VeilShare && around.Alpha * graphic.Color.A >= VeilAlpha)
                keep.Clear();
            else if (area > 0 && (isText || area <= screen * LargestKept))
                keep.Add(box);
        }
    }
}
