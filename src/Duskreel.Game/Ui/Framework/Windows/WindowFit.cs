namespace Halvex.Windows;

/// <summary>A panel of a window that keeps its authored place when the window's cards are fitted to the screen.</summary>
public interface IKeepsPlace;

/// <summary>A bar along the top of the screen that stays over a window: the window's cards keep below it.</summary>
public interface IWindowBar : IKeepsPlace;

/// <summary>
/// The windows on the screen, and what their cards must leave clear: the bars over them and the lesson's line. A window
/// shows as authored while that is clear. Where it would lie under the line, or where a tall screen leaves a wide empty
/// field around it, its cards are scaled to the room that is left, and laid one above the other when that gives more.
/// A card is a child hung from the middle of a window's panel; what is hung from the panel's edges, such as a veil or a
/// button in the screen's corner, stays where the window's edges put it.
/// </summary>
[Install("Game")]
public sealed class WindowFit
{
    private readonly List<AWindow> _shown = [];
    private readonly Dictionary<SceneObject, Vector2> _homes = [];

    public IReadOnlyList<AWindow> Shown => _shown;

    /// <summary>On the screen, in pixels: the lesson's line, while it lies over a window.</summary>
    public UiBox? Line { get; set; }

    /// <summary>
    /// The room that cards moved out of the line's way leave it: at least the line, and as much as the longest line may
    /// need, so that they need not move again as the lines change.
    /// </summary>
    public UiBox? LineRoom { get; set; }

    /// <summary>Whether a box of the screen, grown by <paramref name="margin"/> pixels, lies on a card of a window.</summary>
    public bool IsOnCard(UiBox box, float margin)
    {
        var grown = box.Grow(margin);
        foreach (var window in _shown)
        {
            foreach (var panel in window.FittedPanels)
            {
                if (!panel.IsActiveInHierarchy) continue;
                foreach (var card in panel.Children)
                {
                    if (card.IsActiveInHierarchy && card.Get<UiRect>() is { } rect && FitWindowsSystem.IsCard(rect)
                        && !rect.ScreenBounds.Intersect(grown).IsEmpty) return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Adds to <paramref name="keep"/> the four edges of every card on the screen, <paramref name="width"/> pixels wide: what
    /// stands on a card keeps to it, and what stands off it keeps off, and nothing lies across its border.
    /// </summary>
    public void CollectEdges(List<UiBox> keep, float width)
    {
        foreach (var window in _shown)
        {
            foreach (var panel in window.FittedPanels)
            {
                if (!panel.IsActiveInHierarchy) continue;
                foreach (var card in panel.Children)
                {
                    if (!card.IsActiveInHierarchy || card.Get<UiRect>() is not { } rect || !FitWindowsSystem.IsCard(rect) || rect.ScreenBounds is not { IsEmpty: false } box)
                        continue;
                    var (min, max) = (box.Min, box.Max);
                    keep.Add(new UiBox(min, new Vector2(max.X, min.Y + width)));
                    keep.Add(new UiBox(new Vector2(min.X, max.Y - width), max));
                    keep.Add(new UiBox(min, new Vector2(min.X + width, max.Y)));
                    keep.Add(new UiBox(new Vector2(max.X - width, min.Y), max));
                }
            }
        }
    }

    /// <summary>Whether <paramref name="part"/> is on a card of a window, which moves out of the line's way.</summary>
    public bool MovesAside(SceneObject part)
    {
        foreach (var window in _shown)
        {
            foreach (var panel in window.FittedPanels)
            {
                if (part.IsWithin(panel)) return true;
            }
        }
        return false;
    }

    /// <summary>Where the card stands as authored, about the middle of its panel.</summary>
    internal Vector2 Home(SceneObject card, UiRect rect)
    {
        if (!_homes.TryGetValue(card, out var home)) _homes[card] = home = rect.AnchoredPosition;
        return home;
    }

    /// <summary>
    /// Where each window's cards last stood, for a screen of that size: a window keeps to it while it is on the screen, and
    /// opens there again while a lesson's line is about, for as long as that leaves the line and the bars clear.
    /// </summary>
    internal Dictionary<AWindow, (Vector2 Screen, float Scale, Vector2[] Offsets)> Kept { get; } = [];

    internal void Add(AWindow window)
    {
        if (window is not IMainWindow && !_shown.Contains(window)) _shown.Add(window);
    }

    internal void Remove(AWindow window)
    {
        if (!_shown.Remove(window)) return;
        if (Line is null) Kept.Remove(window);
        foreach (var card in window.FittedPanels.SelectMany(panel => panel.Children))
        {
            if (!_homes.Remove(card, out var home) || card.Get<UiRect>() is not { } rect) continue;
            card.LocalScale = Vector3.One;
            rect.AnchoredPosition = home;
        }
    }
}

/// <summary>Fits the cards of every window on the screen into the room that the bars and the lesson's line leave.</summary>
[Install("Game")]
public sealed class FitWindowsSystem(WindowFit fit, CanvasSystem canvases) : ILateSystem
{
    /// <summary>Canvas units kept free between a card and the screen's edge, a bar or the line.</summary>
    public const float Margin = 12;

    private const float Gap = 16;
    private static readonly Vector2 Middle = new(0.5f);

    private readonly List<Card> _cards = [];
    private readonly List<List<Card>> _groups = [];

    public void LateUpdate()
    {
        foreach (var window in fit.Shown)
            Fit(window);
    }

    private void Fit(AWindow window)
    {
        _cards.Clear();
        SceneObject? canvas = null;
        foreach (var panel in window.FittedPanels)
        {
            if (!panel.IsActiveInHierarchy || panel.Parent is not { } parent) continue;
            foreach (var child in panel.Children)
            {
                if (Authored(child) is not { } card) continue;
                canvas ??= parent;
                _cards.Add(card);
            }
        }
        if (canvas?.Get<UiRect>() is not { } room || _cards.Count == 0) return;

        // As large as the screen's room allows beyond the shape the cards were drawn for, and no larger.
        var reference = CanvasSystem.ReferenceSize;
        var most = MathF.Max(1, MathF.Sqrt(room.Width * room.Height / (reference.X * reference.Y)));
        var free = Free(window, canvas, room, fit.Line);
        var whole = _cards.Select(card => card.Whole).Aggregate(Union);
        if (Keeps(window, free)) return;
        // On the screen it was drawn for, with no line to make room for, a window is as it was drawn.
        var offsets = new Vector2[_cards.Count];
        if ((fit.Line is null || free.Contains(whole)) && most <= 1.01f)
        {
            Keep(window, 1, offsets);
            return;
        }

        free = Free(window, canvas, room, fit.LineRoom ?? fit.Line);

        // What stands out of the cards' edges, such as a close button, must fit too, on either side of their middle.
        var core = _cards.Select(card => card.Own).Aggregate(Union);
        var row = Scale(free, Reach(core, whole) * 2, most);
        Group();
        var columnSize = _groups.Count < 2 ? default : new Vector2(
            _groups.Max(group => Reach(Core(group), Whole(group)).X * 2),
            _groups.Sum(group => Whole(group).Size.Y) + Gap * (_groups.Count - 1));
        var column = _groups.Count > 1 ? Scale(free, columnSize, most) : 0;
        if (row >= column)
        {
            Array.Fill(offsets, Nearest(-row * core.Center, new UiBox(row * whole.Min, row * whole.Max), free));
            Keep(window, row, offsets);
            return;
        }

        // Left to right becomes top to bottom.
        var stack = column * columnSize / 2;
        var middle = Nearest(Vector2.Zero, new UiBox(-stack, stack), free);
        var top = middle.Y + stack.Y;
        foreach (var group in _groups.OrderBy(group => Whole(group).Min.X))
        {
            var box = Whole(group);
            var at = new Vector2(middle.X - column * Core(group).Center.X, top - column * box.Max.Y);
            foreach (var card in group) offsets[_cards.IndexOf(card)] = at;
            top -= column * (box.Size.Y + Gap);
        }
        Keep(window, column, offsets);
    }

    /// <summary>Puts the cards where they last stood, if that is for this screen, for as many cards, and clear.</summary>
    private bool Keeps(AWindow window, UiBox free)
    {
        if (!fit.Kept.TryGetValue(window, out var kept) || kept.Screen != canvases.ScreenSize || kept.Offsets.Length != _cards.Count)
            return false;
        for (var i = 0; i < _cards.Count; i++)
        {
            var box = _cards[i].Whole;
            if (!free.Grow(0.5f).Contains(new UiBox(box.Min * kept.Scale + kept.Offsets[i], box.Max * kept.Scale + kept.Offsets[i]))) return false;
        }
        for (var i = 0; i < _cards.Count; i++) Place(_cards[i], kept.Scale, kept.Offsets[i]);
        return true;
    }

    private void Keep(AWindow window, float scale, Vector2[] offsets)
    {
        fit.Kept[window] = (canvases.ScreenSize, scale, offsets);
        for (var i = 0; i < _cards.Count; i++) Place(_cards[i], scale, offsets[i]);
    }

    /// <summary>Gathers cards that lie over one another, such as a card and the gauges drawn on it, to move as one.</summary>
    private void Group()
    {
        _groups.Clear();
        if (_cards.Count < 2) return;
        foreach (var card in _cards)
        {
            var joined = _groups.FindAll(group => group.Exists(other => !other.Whole.Intersect(card.Whole).IsEmpty));
            var into = joined.FirstOrDefault() ?? [];
            if (joined.Count == 0) _groups.Add(into);
            foreach (var other in joined.Skip(1))
            {
                into.AddRange(other);
                _groups.Remove(other);
            }
            into.Add(card);
        }
    }

    /// <summary>
    /// The offset nearest to <paramref name="wanted"/> that keeps <paramref name="box"/> within <paramref name="free"/>: the
    /// cards stand in the middle of the window unless a bar or the line is in the way, and then move no more than it takes.
    /// </summary>
    private static Vector2 Nearest(Vector2 wanted, UiBox box, UiBox free)
    {
        var (least, most) = (free.Min - box.Min, free.Max - box.Max);
        return new Vector2(Clamp(wanted.X, least.X, most.X), Clamp(wanted.Y, least.Y, most.Y));

        static float Clamp(float value, float low, float high) => low <= high ? Math.Clamp(value, low, high) : (low + high) / 2;
    }

    private static UiBox Core(List<Card> group) => group.Select(card => card.Own).Aggregate(Union);

    private static UiBox Whole(List<Card> group) => group.Select(card => card.Whole).Aggregate(Union);

    /// <summary>How far <paramref name="whole"/> reaches from the middle of <paramref name="core"/>, the farther side on each axis.</summary>
    private static Vector2 Reach(UiBox core, UiBox whole) => Vector2.Max(core.Center - whole.Min, whole.Max - core.Center);

    private static float Scale(UiBox free, Vector2 size, float most) =>
        MathF.Min(most, MathF.Min(free.Size.X / size.X, free.Size.Y / size.Y));

    /// <summary>The room on the canvas, in its units about its middle, below the bars and clear of the lesson's line.</summary>
    private UiBox Free(AWindow window, SceneObject canvas, UiRect room, UiBox? line)
    {
        var half = new Vector2(room.Width, room.Height) / 2 - new Vector2(Margin);
        var (bottom, top) = (-half.Y, half.Y);
        foreach (var bar in window.Bars)
        {
            if (!bar.IsActiveInHierarchy) continue;
            foreach (var child in bar.Children)
            {
                if (!child.IsActiveInHierarchy || child.Get<UiRect>() is not { } rect) continue;
                var box = ToLocal(canvas, rect.ScreenBounds);
                if (box.Center.Y > 0) top = MathF.Min(top, box.Min.Y - Margin);
            }
        }
        if (line is { } lying)
        {
            var box = ToLocal(canvas, lying);
            if (box.Center.Y > 0) top = MathF.Min(top, box.Min.Y - Margin);
            else bottom = MathF.Max(bottom, box.Max.Y + Margin);
        }
        return new UiBox(new Vector2(-half.X, bottom), new Vector2(half.X, MathF.Max(top, bottom + 1)));
    }

    /// <summary>
    /// A card as authored, in its panel's units about the middle: its own rectangle, and that with what stands out of its
    /// edges; none for a child that is hidden or not hung from the panel's middle.
    /// </summary>
    private Card? Authored(SceneObject child)
    {
        if (!child.IsActiveInHierarchy || child.Get<UiRect>() is not { } rect || !IsCard(rect) || rect.Local.IsEmpty) return null;

        var home = fit.Home(child, rect);
        var own = new UiBox(home + rect.Local.Min, home + rect.Local.Max);
        var whole = own;
        foreach (var part in child.Children)
        {
            if (!part.IsActiveInHierarchy || part.Get<UiRect>() is not { ScreenBounds: { IsEmpty: false } seen }) continue;
            var box = ToLocal(child, seen);
            whole = Union(whole, new UiBox(home + box.Min, home + box.Max));
        }
        return new Card(child, rect, home, own, whole);
    }

    /// <summary>Whether the rectangle is hung from the middle of its panel, as a card is, and not from its edges.</summary>
    internal static bool IsCard(UiRect rect) => rect.AnchorMin == Middle && rect.AnchorMax == Middle;

    private static UiBox ToLocal(SceneObject space, UiBox screen)
    {
        var (a, b) = (space.ToLocal(new Vector3(screen.Min, 0)).AsVector2(), space.ToLocal(new Vector3(screen.Max, 0)).AsVector2());
        return new UiBox(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static UiBox Union(UiBox a, UiBox b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    // A card moved or scaled here moves no layout, so the canvases are told of it.
    private void Place(Card card, float scale, Vector2 offset)
    {
        var (size, at) = (new Vector3(scale, scale, 1), scale * card.Home + offset);
        var (isResized, isMoved) = (Vector3.DistanceSquared(card.Object.LocalScale, size) > 1e-8f, Vector2.DistanceSquared(card.Rect.AnchoredPosition, at) > 1e-4f);
        if (isResized) card.Object.LocalScale = size;
        if (isMoved) card.Rect.AnchoredPosition = at;
        if (isResized || isMoved) canvases.Touch();
    }

    private readonly record struct Card(SceneObject Object, UiRect Rect, Vector2 Home, UiBox Own, UiBox Whole);
}
