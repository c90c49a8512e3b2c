namespace Halvex.Windows;

/// <summary>A panel of a window that keeps its authored place when the window's cards are fitted to the screen.</summary>
public interface IKeepsPlace;

/// <summary>A bar along the top of the screen that stays over a window: the window's cards keep below it.</summary>
public interface IWindowBar : IKeepsPlace;

/// <summary>
/// The windows on the screen, and what their cards must leave clear: the bars over them and the lesson's line. A window
/// shows as authored while that is clear. Where it would lie under the line, or where a tall screen leaves a wide empty
/// field around it, its cards are scaled to the room that is left, and laid one above the other when that gives more.
/// </summary>
[Install("Game")]
public sealed class WindowFit
{
    private readonly List<AWindow> _shown = [];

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
                    if (card.Name != FitWindowsSystem.VeilName && card.IsActiveInHierarchy && card.Get<UiRect>() is { } rect
                        && !rect.ScreenBounds.Intersect(grown).IsEmpty) return true;
                }
            }
        }
        return false;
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

    internal void Add(AWindow window)
    {
        if (window is not IMainWindow && !_shown.Contains(window)) _shown.Add(window);
    }

    /// <summary>
    /// Where each window's cards last stood, for a screen of that size: a window keeps to it while it is on the screen, and
    /// opens there again while a lesson's line is about, for as long as that leaves the line and the bars clear.
    /// </summary>
    internal Dictionary<AWindow, (Vector2 Screen, float Scale, Vector2[] Offsets)> Kept { get; } = [];

    internal void Remove(AWindow window)
    {
        if (!_shown.Remove(window)) return;
        if (Line is null) Kept.Remove(window);
        foreach (var panel in window.FittedPanels)
            FitWindowsSystem.Place(panel, 1, Vector2.Zero);
    }
}

/// <summary>Fits the cards of every window on the screen into the room that the bars and the lesson's line leave.</summary>
[Install("Game")]
public sealed class FitWindowsSystem(WindowFit fit, CanvasSystem canvases) : ILateSystem
{
    /// <summary>Canvas units kept free between a card and the screen's edge, a bar or the line.</summary>
    public const float Margin = 12;

    private const float Gap = 16;
    internal const string VeilName = "Veil";
    // A child that covers this much of the screen both ways is a veil, not a card.
    private const float VeilShare = 0.9f;

    private readonly List<(SceneObject Panel, UiBox Box)> _cards = [];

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
            if (!panel.IsActiveInHierarchy || panel.Parent is not { } parent || Authored(panel) is not { } box) continue;
            canvas ??= parent;
            _cards.Add((panel, box));
        }
        if (canvas?.Get<UiRect>() is not { } room || _cards.Count == 0) return;

        // As large as the screen's room allows beyond the shape the cards were drawn for, and no larger.
        var reference = CanvasSystem.ReferenceSize;
        var most = MathF.Max(1, MathF.Sqrt(room.Width * room.Height / (reference.X * reference.Y)));
        var free = Free(window, canvas, room, fit.Line);
        var union = _cards.Select(card => card.Box).Aggregate(Union);
        if (Keeps(window, canvases.ScreenSize, free)) return;
        // On the screen it was drawn for, with no line to make room for, a window is as it was drawn.
        if ((fit.Line is null || free.Contains(union)) && most <= 1.01f)
        {
            Keep(window, 1, new Vector2[_cards.Count]);
            return;
        }

        free = Free(window, canvas, room, fit.LineRoom ?? fit.Line);
        var row = Scale(free, union.Size, most);
        var columnSize = new Vector2(_cards.Max(card => card.Box.Size.X), _cards.Sum(card => card.Box.Size.Y) + Gap * (_cards.Count - 1));
        var column = _cards.Count > 1 ? Scale(free, columnSize, most) : 0;
        var offsets = new Vector2[_cards.Count];
        if (row >= column)
        {
            Array.Fill(offsets, free.Center - row * union.Center);
            Keep(window, row, offsets);
            return;
        }

        // Left to right becomes top to bottom.
        var top = free.Center.Y + column * columnSize.Y / 2;
        foreach (var i in Enumerable.Range(0, _cards.Count).OrderBy(i => _cards[i].Box.Min.X))
        {
            var box = _cards[i].Box;
            offsets[i] = new Vector2(free.Center.X, top - column * box.Size.Y / 2) - column * box.Center;
            top -= column * (box.Size.Y + Gap);
        }
        Keep(window, column, offsets);
    }

    /// <summary>Puts the cards where they last stood, if that is for this screen, for as many cards, and clear.</summary>
    private bool Keeps(AWindow window, Vector2 screen, UiBox free)
    {
        if (!fit.Kept.TryGetValue(window, out var kept) || kept.Screen != screen || kept.Offsets.Length != _cards.Count) return false;
        for (var i = 0; i < _cards.Count; i++)
        {
            var box = _cards[i].Box;
            if (!free.Grow(0.5f).Contains(new UiBox(box.Min * kept.Scale + kept.Offsets[i], box.Max * kept.Scale + kept.Offsets[i]))) return false;
        }
        for (var i = 0; i < _cards.Count; i++) Place(_cards[i].Panel, kept.Scale, kept.Offsets[i]);
        return true;
    }

    private void Keep(AWindow window, float scale, Vector2[] offsets)
    {
        fit.Kept[window] = (canvases.ScreenSize, scale, offsets);
        for (var i = 0; i < _cards.Count; i++) Place(_cards[i].Panel, scale, offsets[i]);
    }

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
                var box = ToCanvas(canvas, rect.ScreenBounds);
                if (box.Center.Y > 0) top = MathF.Min(top, box.Min.Y - Margin);
            }
        }
        if (line is { } lying)
        {
            var box = ToCanvas(canvas, lying);
            if (box.Center.Y > 0) top = MathF.Min(top, box.Min.Y - Margin);
            else bottom = MathF.Max(bottom, box.Max.Y + Margin);
        }
        return new UiBox(new Vector2(-half.X, bottom), new Vector2(half.X, MathF.Max(top, bottom + 1)));
    }

    /// <summary>
    /// Where the panel's cards lie as authored, with what stands out of their edges such as a close button, in the panel's
    /// units about the canvas's middle; none when it has none.
    /// </summary>
    private UiBox? Authored(SceneObject panel)
    {
        UiBox? found = null;
        foreach (var card in panel.Children)
        {
            if (Seen(card) is not { } box) continue;
            var own = ToCanvas(panel, box);
            found = found is { } before ? Union(before, own) : own;
            // What stands out of one side counts on the other as well, so that the card itself keeps to the middle.
            foreach (var part in card.Children)
            {
                if (Seen(part) is not { } partBox) continue;
                var standing = ToCanvas(panel, partBox);
                var mirrored = new UiBox(new Vector2(2 * own.Center.X - standing.Max.X, standing.Min.Y), new Vector2(2 * own.Center.X - standing.Min.X, standing.Max.Y));
                found = Union(Union(found.Value, standing), mirrored);
            }
        }
        return found;
    }

    private UiBox? Seen(SceneObject part)
    {
        if (!part.IsActiveInHierarchy || part.Get<UiRect>() is not { } rect) return null;
        var (seen, screen) = (rect.ScreenBounds, canvases.ScreenSize);
        return seen.IsEmpty || (seen.Size.X >= screen.X * VeilShare && seen.Size.Y >= screen.Y * VeilShare) ? null : seen;
    }

    private static UiBox ToCanvas(SceneObject space, UiBox screen)
    {
        var (a, b) = (space.ToLocal(new Vector3(screen.Min, 0)).AsVector2(), space.ToLocal(new Vector3(screen.Max, 0)).AsVector2());
        return new UiBox(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static UiBox Union(UiBox a, UiBox b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    internal static void Place(SceneObject panel, float scale, Vector2 offset)
    {
        var (size, at) = (new Vector3(scale, scale, 1), new Vector3(offset, 0));
        if (Vector3.DistanceSquared(panel.LocalScale, size) > 1e-8f) panel.LocalScale = size;
        if (Vector3.DistanceSquared(panel.LocalPosition, at) > 1e-4f) panel.LocalPosition = at;

        // The veil stays over all the screen, however the cards above it are fitted.
        foreach (var child in panel.Children)
        {
            if (child.Name != VeilName || child.Get<UiRect>() is not { } veil) continue;
            var (back, away) = (new Vector3(1 / scale, 1 / scale, 1), -offset / scale);
            if (Vector3.DistanceSquared(child.LocalScale, back) > 1e-8f) child.LocalScale = back;
            if (Vector2.DistanceSquared(veil.AnchoredPosition, away) > 1e-4f) veil.AnchoredPosition = away;
        }
    }
}
