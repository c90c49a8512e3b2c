namespace Ui.PopupMessage;

/// <summary>
/// Keeps the toast off the words and buttons on the screen, those of the window on top among them, its bars under its
/// veil too, and the lesson's line, and off the edges of the windows' cards, so that it stands on a card or clear of it:
/// it shows where it is drawn while that is clear, stays where it was moved to while that is, and else takes the nearest
/// clear place above, below or to a side, or anywhere on the screen; where none is clear as wide as it is drawn, it wraps
/// narrower until one is. Where no place on a card or off it is clear of the words, one across a card's edge that is
/// clear of them will do.
/// </summary>
[Install("Game")]
public sealed class PlacePopupMessageSystem(
    PopupMessageBuilder builder, PopupMessagePresenter presenter, ScreenClearance clearance, CanvasSystem canvases, IWindowsController windows,
    WindowFit cards,
    TutorialMessagePresenter lesson,
    TutorialMessageBuilder line)
    : ILateSystem
{
    private const float Step = 8;
    // Units kept free around the toast, so that it does not sit edge to edge with what it moved off.
    private const float Clear = 6;
    // Units of a card's border that the toast keeps off.
    private const float Edge = 2;
    // The widths, in units, that a toast with no clear place narrows to in turn.
    private static readonly float[] Narrower = [720, 560, 440, 340, 260];
    // Frames that a toast with no clear place waits before it looks again, for the search is long.
    private const int Rest = 15;

    private readonly List<UiBox> _keep = [];
    private readonly List<UiBox> _edged = [];
    // The toast stands across a card's edge, as no place clear of the edges was clear of the words.
    private bool _acrossEdges;
    private Vector2 _aside;
    // The width the toast is drawn at, while it is narrowed.
    private Vector2? _drawnMax;
    private LocalizationKey _message = LocalizationKey.None;
    private int _resting;

    public void LateUpdate()
    {
        if (builder.Toast is not { Object.Parent: { Parent: { } canvas } panel } toast)
            return;
        // Each toast is drawn as wide as its words take first.
        if (!presenter.IsVisible.Value || presenter.Message.Value != _message)
        {
            Widen(toast);
            (_message, _resting, _acrossEdges) = (presenter.IsVisible.Value ? presenter.Message.Value : LocalizationKey.None, 0, false);
            if (!presenter.IsVisible.Value) return;
        }
        if (toast.ScreenBounds.IsEmpty)
            return;

        var clear = Clear * canvases.Scale;
        _keep.Clear();
        clearance.Collect(_keep, [panel]);
        if (windows.Top is AWindow window) clearance.CollectWithin(_keep, window.Bars);
        // The lesson's line keeps its place, and the toast steps aside of all its plate.
        if (lesson.IsVisible.Value && line.Rect is { Object.IsActiveInHierarchy: true } plate) _keep.Add(plate.ScreenBounds);
        _edged.Clear();
        _edged.AddRange(_keep);
        cards.CollectEdges(_edged, Edge * canvases.Scale);

        // The toast rises into its place as it shows, so a place is found again once it has left the screen.
        var room = new UiBox(default, canvases.ScreenSize).Grow(clear - FitWindowsSystem.Margin * canvases.Scale);
        var shown = toast.ScreenBounds.Grow(clear);
        var drawn = new UiBox(shown.Min - _aside, shown.Max - _aside);
        if (IsClear(drawn, room, _edged)) (_aside, _acrossEdges) = (Vector2.Zero, false);
        else if (!IsClear(shown, room, _acrossEdges ? _keep : _edged) && --_resting < 0) (_aside, drawn) = Place(toast, clear, room);

        var at = new Vector3(canvas.ToLocal(new Vector3(drawn.Min + _aside, 0)).AsVector2() - canvas.ToLocal(new Vector3(drawn.Min, 0)).AsVector2(), 0);
        if (Vector3.DistanceSquared(panel.LocalPosition, at) > 1e-4f) panel.LocalPosition = at;
    }

    private static bool IsClear(UiBox box, UiBox room, List<UiBox> keep) => room.Contains(box) && ScreenClearance.Covered(box, keep) <= 0;

    // The move to the nearest place clear of the words and the cards' edges, else of the words alone; with none clear at
    // any width, it stays where it is drawn, as wide.
    private (Vector2 Aside, UiBox Drawn) Place(UiRect toast, float clear, UiBox room)
    {
        foreach (var (keep, isAcross) in new[] { (_edged, false), (_keep, true) })
        {
            if (Place(toast, clear, room, keep) is { } placed)
            {
                _acrossEdges = isAcross;
                return placed;
            }
        }
        Widen(toast);
        _resting = Rest;
        return (Vector2.Zero, Drawn(toast, clear));
    }

    // The toast as wide as it is drawn first, then narrower.
    private (Vector2 Aside, UiBox Drawn)? Place(UiRect toast, float clear, UiBox room, List<UiBox> keep)
    {
        var step = Step * canvases.Scale;
        Widen(toast);
        var drawn = Drawn(toast, clear);
        if ((ScreenClearance.WayClear(drawn, keep, room, step) ?? ScreenClearance.NearestClear(drawn, keep, room)) is { } aside)
            return (aside, drawn);

        var max = toast.Max;
        foreach (var width in Narrower)
        {
            if (max.X > 0 && width >= max.X) continue;
            _drawnMax ??= max;
            toast.Max = new Vector2(width, max.Y);
            toast.RebuildLayout();
            drawn = Drawn(toast, clear);
            if (ScreenClearance.NearestClear(drawn, keep, room) is { } narrower)
                return (narrower, drawn);
        }
        return null;
    }

    // Where the toast is drawn, before the move that this system gave it.
    private UiBox Drawn(UiRect toast, float clear)
    {
        var shown = toast.ScreenBounds.Grow(clear);
        return new UiBox(shown.Min - _aside, shown.Max - _aside);
    }

    private void Widen(UiRect toast)
    {
        if (_drawnMax is not { } max) return;
        _drawnMax = null;
        toast.Max = max;
        toast.RebuildLayout();
    }
}
