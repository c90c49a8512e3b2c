namespace Duskreel.Tutorial;

/// <summary>
/// Puts the tutorial line where it hides nothing the player needs: no text, button, plate or icon of the game view or of
/// the bars over a window, nor the crosshair, no arrow or finger of the lesson, no icon over the world. A window's cards
/// make room for the line themselves. It stays where it is while that stays clear, so that it does not jump about as the
/// view turns; a new line, a window opening or closing, or a screen of another shape looks again.
/// </summary>
[Install("Game")]
public sealed class PlaceTutorialMessageSystem(
    TutorialMessageBuilder builder,
    TutorialMessagePresenter presenter,
    UiContext ui,
    CanvasSystem canvases,
    CameraRig cameras,
    StructureContext structures,
    ScreenClearance clearance,
    WindowFit windows,
    IWindowsController topWindows) : IUpdateSystem
{
    /// <summary>Units from the top or bottom edge, when the line goes right to it.</summary>
    public const float Edge = 6;

    /// <summary>Units from the bottom edge that clear the quick slots and the keys beside them.</summary>
    public const float OverQuickSlots = 100;

    private const float ArrowTravel = 16;

    // Units between the places tried near the bars.
    private const float Between = 6;

    // Over a window the cards make room for a line of this many rows, whatever the line now says.
    private const int RowsOverWindow = 3;

    // What the line keeps clear of, the first before the rest: the interface and the lesson's arrow; the icons over the
    // world; what the lesson outlines; the marks held in the view, towards a door or the way out, which step aside of the
    // line themselves.
    private readonly List<UiBox> _keep = [];
    private readonly List<UiBox> _icons = [];
    private readonly List<UiBox> _outlined = [];
    private readonly List<UiBox> _held = [];
    private readonly List<float> _tops = [];
    private readonly Group<StructureEntity> _withIcon = structures.GetGroup(StructureMatcher.IconDistance);
    private float? _top;
    private float? _topOverWindow;
    private LocalizationKey _placedFor = LocalizationKey.None;
    private bool _wasOverWindow;
    private Vector2 _placedOn;

    public void Update()
    {
        // A line held back for a moment keeps its room over the windows, so that they do not move for it twice.
        if (!presenter.TemporarilyHidden.Value || presenter.IsVisible.Value) (windows.Line, windows.LineRoom) = (null, null);
        if (!presenter.IsVisible.Value || builder.Rect is not { Parent: { } room } rect)
            return;

        var isOverWindow = !ui.IsCurrent(EWindowName.Hud);
        var (height, bottom) = (rect.Height, room.Height - rect.Height);
        var tops = Tops(isOverWindow, bottom);

        Collect(rect, isOverWindow);
        if (canvases.ScreenSize != _placedOn) (_top, _topOverWindow, _placedOn) = (null, null, canvases.ScreenSize);
        var isFresh = presenter.Message.Value != _placedFor || isOverWindow != _wasOverWindow || _top is null;
        (_placedFor, _wasOverWindow) = (presenter.Message.Value, isOverWindow);
        if (isFresh || Covered(Box(rect, room, _top!.Value, height)) > 0)
        {
            // Over a window a line goes where the last one over a window went, if that is clear, so the cards keep still.
            var last = isOverWindow ? _topOverWindow : null;
            _top = last is { } was && Covered(Box(rect, room, was, height)) <= 0 ? was : Choose(tops, rect, room, height, isOverWindow);
        }
        builder.Place(_top!.Value);
        if (!isOverWindow) return;
        _topOverWindow = _top;
        windows.Line = Box(rect, room, _top.Value, height);
        windows.LineRoom = RoomOverWindow(windows.Line.Value, room, height);
    }

    /// <summary>
    /// The places to try, in turn. Over the game view, after the four, those between the place under the top bar and the
    /// top edge, and between the place over the quick slots and the bottom edge: what stands in the world before the eye
    /// may leave room only there, close to the bars.
    /// </summary>
    private List<float> Tops(bool isOverWindow, float bottom)
    {
        _tops.Clear();
        if (isOverWindow)
        {
            _tops.AddRange([Edge, bottom - Edge, builder.UnderTopBar, bottom - OverQuickSlots]);
            return _tops;
        }
        _tops.AddRange([builder.UnderTopBar, bottom - OverQuickSlots, bottom - Edge, Edge]);
        for (var top = builder.UnderTopBar - Between; top > Edge; top -= Between) _tops.Add(top);
        for (var top = bottom - OverQuickSlots + Between; top < bottom - Edge; top += Between) _tops.Add(top);
        return _tops;
    }

    /// <summary>
    /// Where the line lies, grown to the height of a line of the most rows a lesson says: so the window under it stays put
    /// as the lines change. A line in the lower half grows upwards, one in the upper half downwards.
    /// </summary>
    private UiBox RoomOverWindow(UiBox line, UiRect room, float height)
    {
        if (builder.Caption is not { } caption || height <= 0) return line;
        var more = MathF.Ceiling(caption.Size * caption.Leading * RowsOverWindow) - caption.Rect.Height;
        if (more <= 0) return line;
        var extra = new Vector2(0, more * line.Size.Y / height);
        return _top > room.Height / 2 ? line with { Max = line.Max + extra } : line with { Min = line.Min - extra };
    }

    /// <summary>
    /// The first place that hides nothing, over a window one clear of its cards before any, so that they need not move; or
    /// else the one that hides least of the interface, then of the icons over the world, then of what is outlined, then of
    /// the marks held in the view.
    /// </summary>
    private float Choose(List<float> tops, UiRect rect, UiRect room, float height, bool isOverWindow)
    {
        var (best, least) = (tops[0], (float.MaxValue, 0f, 0f, 0f));
        var margin = FitWindowsSystem.Margin * canvases.Scale;
        foreach (var top in tops)
        {
            var box = Box(rect, room, top, height);
            var covered = (ScreenClearance.Covered(box, _keep), ScreenClearance.Covered(box, _icons), ScreenClearance.Covered(box, _outlined),
                ScreenClearance.Covered(box, _held));
            if (covered == default && (!isOverWindow || !windows.IsOnCard(box, margin))) return top;
            if (covered.CompareTo(least) < 0) (best, least) = (top, covered);
        }
        return best;
    }

    private float Covered(UiBox box) =>
        ScreenClearance.Covered(box, _keep) + ScreenClearance.Covered(box, _icons) + ScreenClearance.Covered(box, _outlined) + ScreenClearance.Covered(box, _held);

    /// <summary>Where on the screen the line would lie, <paramref name="top"/> units below the top edge.</summary>
    private static UiBox Box(UiRect rect, UiRect room, float top, float height)
    {
        var (bounds, space) = (rect.ScreenBounds, room.ScreenBounds);
        var perUnit = room.Height > 0 ? space.Size.Y / room.Height : 1;
        var upper = space.Max.Y - top * perUnit;
        return new UiBox(new Vector2(bounds.Min.X, upper - height * perUnit), new Vector2(bounds.Max.X, upper));
    }

    private void Collect(UiRect rect, bool isOverWindow)
    {
        _keep.Clear();
        _icons.Clear();
        _outlined.Clear();
        _held.Clear();
        var own = rect.Object.Parent ?? rect.Object;
        var icons = Panel(EPanelName.WorldCanvas);
        // What a blow flashes over the view is gone in a moment, and a toast and the Guard's line step aside of the line
        // themselves: the line, and the cards that make room for it, do not move for any of them.
        clearance.Collect(
            _keep, [own, Panel(EPanelName.Tutorial), icons, Panel(EPanelName.TakeDamage), Panel(EPanelName.PopupMessage), Panel(EPanelName.GuardTell)],
            isOverWindow ? windows.MovesAside : null, withPlates: true);
        if (!isOverWindow && icons is not null) clearance.CollectWithin(_held, [icons], withPlates: true);
        // A window's bars stay over its veil, and its line with them.
        if (isOverWindow && topWindows.Top is AWindow window) clearance.CollectWithin(_keep, window.Bars, withPlates: true);

        foreach (var pointer in (ReadOnlySpan<string>)["Tutorial.Arrow", "Tutorial.Finger"])
        {
            if (ui.GetEntityWithName(pointer) is { HasRectTransform: true } shown && shown.RectTransform.Value.Object.IsActiveInHierarchy)
                _keep.Add(shown.RectTransform.Value.ScreenBounds.Grow(ArrowTravel * canvases.Scale));
        }

        // A window covers the world, its icons and what the lesson outlines in it.
        if (isOverWindow) return;
        CollectWorldIcons();
        CollectOutlined();
    }

    // What the line sends the player to aim at is kept in view, where it is seen whole; one that fills the view leaves
    // nowhere clear of it.
    private void CollectOutlined()
    {
        if (cameras.Main is not { } camera)
            return;

        var screen = new UiBox(default, canvases.ScreenSize);
        foreach (var structure in presenter.Outlined)
        {
            if (!structure.HasBehaviour || structure.Behaviour.Value is not StructureBehaviour { Object.IsActiveInHierarchy: true } shown)
                continue;

            var extent = Extent.Empty;
            foreach (var renderer in shown.Own<Renderer>())
            {
                if (renderer.Mesh is { } mesh) extent = extent.Including(mesh.Extent.Transformed(renderer.Object.LocalToWorld));
            }
            if (extent.Min.X > extent.Max.X || SeenBox(camera, extent) is not { } seen) continue;
            if (seen.Intersect(screen) is { IsEmpty: false } onScreen) _outlined.Add(onScreen);
        }
    }

    private static UiBox? SeenBox(Camera camera, Extent extent)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = camera.WorldToScreen(new Vector3(
                (corner & 1) == 0 ? extent.Min.X : extent.Max.X,
                (corner & 2) == 0 ? extent.Min.Y : extent.Max.Y,
                (corner & 4) == 0 ? extent.Min.Z : extent.Max.Z));
            if (seen.Z <= camera.NearPlane) return null;
            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }
        return new UiBox(min, max);
    }

    private SceneObject? Panel(EPanelName name) =>
        ui.GetEntityWithName(name.ToString()) is { HasRectTransform: true } panel ? panel.RectTransform.Value.Object : null;

    // The icons over doors and furniture are drawn in the world, not on a canvas: where they are drawn, as they are drawn.
    private void CollectWorldIcons()
    {
        if (cameras.Main is not { } camera)
            return;

        foreach (var structure in _withIcon)
        {
            if (!structure.IsIconInRadius || !structure.HasBehaviour
                || structure.Behaviour.Value.Object.GetInChildren<IconStructureChildBehaviour>()?.Container is not { IsActiveInHierarchy: true } icon)
                continue;

            foreach (var sprite in icon.GetAllInChildren<WorldSprite>())
            {
                if (sprite.IsRunning && sprite.PlaceFor(camera) is { } placed) _icons.Add(placed.OnScreen);
            }
        }
    }
}
