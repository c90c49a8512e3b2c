namespace Duskreel.Driver;

/// <summary>
/// What is broken in a window's layout. The kind is one of: veil, screen, middle, overlap, toast, outside, spill, cramped,
/// covered, moved, bars, picture, row, band, broken, small, blank, contrast; over the game view also line and mark.
/// </summary>
public sealed record LayoutFault(EWindowName Window, string Kind, string What)
{
    public override string ToString() => $"{Window} ({Kind}) at {What}";
}

/// <summary>
/// Judges the window on top as it is laid out, for what a player sees as broken: a card off the middle or a veil that
/// leaves a band bare, words and buttons drawn over each other or out of their card, a word out of its button or plate or
/// under a control of its own window, a window that shifts while its contents change, cards on the bars' buttons,
/// pictures over the world cut by the screen's edge or between the cards, rows of cards off their strip's middle, and
/// cards or wells with a wide empty band, a word broken inside itself or too small to read, a toast across a card's edge,
/// a text that draws no letters, and words too faint against what is painted behind them.
/// Over the game view it judges what the view draws over itself: the lesson's line and the marks over the world against
/// its words, plates and crosshair. It remembers the window's cards from one look to the next while the same window stays
/// on top.
/// </summary>
public sealed partial class LayoutJudge(GameDriver game)
{
    // Units of the interface, and at least pixels, that a box may be off before the eye sees it.
    private const float Slack = 4;
    private const float VeilShare = 0.9f;
    // Canvas units of a card's edge that its contents keep clear.
    private const float CardMargin = 40;
    // Canvas units across of the least thing that a row holds as a card.
    private const float CardWidth = 100;
    // The picture of the plates that rows, tiles and the HUD's labels stand on.
    private const string Plate = "ui-plate";
    // Pixels within which a word touches what else is drawn on its button: a title that runs into the line below it.
    private const float Touch = 3;
    // Pixels that the letters of a word are set at, at the least, for a player to read it.
    private const float Legible = 9;
    // Units of the interface between the lines of a button's word and its border, where the game wrapped or shrank the
    // word to fit: the words of the game keep 7 or more, and 2 is lines that touch it.
    private const float Clear = 4;

    private Look? _before;

    /// <summary>
    /// Whether the words are judged against the screen painted behind them. The sweeps judge every window so at every shape;
    /// a player who looks after every act of an evening would take several times as long with it.
    /// </summary>
    public bool JudgesContrast { get; init; } = true;

    /// <summary>Takes the next look as the first at the window on top, as when it opens.</summary>
    public void Forget() => _before = null;

    /// <summary>One line for each fault of the window on top, naming the window, the elements and their boxes.</summary>
    public List<LayoutFault> Faults()
    {
        var canvases = game.Runtime.Canvases;
        canvases.RebuildLayouts();
        if (game.Container.TryResolve<IWindowsController>()?.Top is not AWindow window)
        {
            _before = null;
            return [];
        }

        // Over the game view only the pictures over the world are judged: its own panels are no cards.
        var isView = !game.Get<WindowFit>().Shown.Contains(window);
        var look = new Look(window, isView, canvases.ScreenSize, game.Get<WindowFit>().LineRoom, game.Runtime, Slack * MathF.Max(1, canvases.Scale), ViewOf());
        var faults = new List<(string, string)>();
        look.Judge(faults, isView ? null : _before);
        if (JudgesContrast && look.HasInk)
        {
            using var behind = PaintBehind(look.DrawnTexts);
            look.JudgeContrast(faults, behind);
        }
        _before = isView ? null : look;
        return [.. faults.Select(fault => new LayoutFault(window.Name, fault.Item1, $"{canvases.ScreenSize.X:0}x{canvases.ScreenSize.Y:0}: {fault.Item2}"))];
    }

    private sealed partial class Look
    {
        private readonly AWindow _window;
        private readonly bool _isView;
        private readonly Vector2 _screenSize;
        // A window closed and opened again between two looks is a new showing, fitted anew.
        private readonly int _showing;
        private readonly UiBox? _line;
        private readonly float _slack;
        private readonly float _scale;
        private readonly UiBox _screen;
        private readonly List<Part> _parts = [];
        private readonly List<(SceneObject Card, UiBox Box)> _cards = [];
        private readonly List<(SceneObject Veil, UiBox Box)> _veils = [];
        private readonly List<(SceneObject Part, UiBox Box)> _barParts = [];
        private readonly List<UiBox> _pictures = [];
        private readonly List<(Part Word, Part Control)> _covered = [];

        public Look(AWindow window, bool isView, Vector2 screenSize, UiBox? line, Runtime runtime, float slack, View view)
        {
            (_window, _isView, _screenSize, _line, _slack, _scale, _view) = (window, isView, screenSize, line, slack, runtime.Canvases.Scale, view);
            _showing = window.Showings;
            _screen = new UiBox(default, screenSize);
            foreach (var panel in window.FittedPanels.Where(panel => panel.IsActiveInHierarchy && !isView))
            {
                foreach (var child in panel.Children.Where(child => !StandsOut(child)))
                {
                    if (!child.IsActiveInHierarchy || child.Get<UiRect>()?.ScreenBounds is not { IsEmpty: false } box) continue;
                    if (box.Size.X >= screenSize.X * VeilShare && box.Size.Y >= screenSize.Y * VeilShare) _veils.Add((child, box));
                    else _cards.Add((child, box));
                }
            }
            foreach (var bar in window.Bars.Where(bar => bar.IsActiveInHierarchy && !isView))
            {
                _barParts.AddRange(bar.Children.Where(row => row.IsActiveInHierarchy).SelectMany(row => row.Children)
                    .Where(part => part.IsActiveInHierarchy && part.Get<UiRect>() is { ScreenBounds.IsEmpty: false })
                    .Select(part => (part, part.Get<UiRect>()!.ScreenBounds)));
            }

            var finder = new Finder(this, []);
            if (!isView) runtime.Canvases.Visit(ref finder);
            else
            {
                var seer = new ViewFinder(this);
                runtime.Canvases.Visit(ref seer);
            }
            // A word under an opaque surface drawn after it is hidden, as the bag's hint is under a chosen thing's page.
            // A control laid over a word of its own window hides it from the player as well, and that is a fault.
            var covers = _parts.Select((part, i) => (part, i)).Where(each => each.part.IsOpaque && each.part.Words.Length == 0).ToList();
            var hidden = _parts.Select((part, i) => (part, Cover: covers.Find(above => above.i > i && part.Words.Length > 0
                && above.part.Box.Contains(part.Box) && !part.Owner.IsWithin(above.part.Owner)).part)).Where(each => each.Cover is not null).ToList();
            _covered.AddRange(hidden.Where(each => each.Cover!.IsControl).Select(each => (each.part, each.Cover!)));
            _parts.RemoveAll(part => hidden.Exists(each => each.part == part));
            if (runtime.Cameras.Main is { } camera && _veils.Count == 0)
            {
                foreach (var visual in runtime.Stage.Visuals)
                {
                    if (visual is WorldSprite { IsRunning: true, FacesCamera: true, IsWithheld: false, Sprite: { Length: > 0 } } sprite
                        && sprite.PlaceFor(camera) is { OnScreen: var seen }) _pictures.Add(seen);
                }
            }
        }

        /// <summary>Whether something of no window's, such as the interval slide, covers all the screen over the window.</summary>
        private bool IsCovered { get; set; }

        public void Judge(List<(string, string)> faults, Look? before)
        {
            if (IsCovered) return;
            if (_isView)
            {
                JudgePictures(faults);
                JudgeView(faults);
                JudgeWords(faults, _wordsOnView);
                return;
            }

            JudgeVeils(faults);
            JudgeOverlaps(faults);
            JudgeOutside(faults);
            JudgeSpills(faults);
            JudgeWords(faults, _parts.Where(part => part.Text is not null).Select(part => (part.Text!, part.Node, part.Box)));
            JudgeBlanks(faults);
            JudgeToastEdges(faults);
            // A card stands in the middle and fits what it holds as the window opens, and keeps its size and place from there
            // on while the window stays on top, from its first look to its second. Cards make room for a lesson's line that
            // comes over them or goes to the other edge, and keep still as its words change.
            var isStaying = before is not null && before._window == _window && before._showing == _showing && before._screenSize == _screenSize;
            if (!isStaying)
            {
                JudgeMiddle(faults);
                JudgeBands(faults);
            }
            else if (!LineMoved(before!)) JudgeKept(faults, before!);
            JudgeBars(faults);
            JudgeLineOverBars(faults);
            JudgePictures(faults);
            JudgeRows(faults);
        }

        private bool LineMoved(Look before) =>
            before._line is not { } was ? _line is not null : _line is not { } now || (was.Center.Y > _screen.Center.Y) != (now.Center.Y > _screen.Center.Y);

        private void JudgeVeils(List<(string, string)> faults)
        {
            foreach (var (veil, box) in _veils.Where(veil => !veil.Box.Grow(1).Contains(_screen)))
                faults.Add(("veil", $"{veil.Path} at {Show(box)} leaves part of the screen {Show(_screen)} bare"));
            foreach (var (card, box) in _cards.Where(card => !_screen.Grow(1).Contains(card.Box)))
                faults.Add(("screen", $"{card.Path} at {Show(box)} leaves the screen"));
            foreach (var toast in _parts.Where(part => part.IsToast && !_screen.Grow(1).Contains(part.Box)))
                faults.Add(("toast", $"{toast} leaves the screen"));
        }

        private void JudgeMiddle(List<(string, string)> faults)
        {
            if (_cards.Count == 0) return;
            var all = _cards.Select(card => card.Box).Aggregate(Union);
            var room = Room();
            // Up and down, a window drawn for the screen stands in its middle, and one fitted below the bars stands in the room
            // left to it; under a lesson's line it keeps the place it was given, which the line may since have left.
            var offX = all.Center.X - _screen.Center.X;
            var (low, high) = (MathF.Min(_screen.Center.Y, room.Center.Y), MathF.Max(_screen.Center.Y, room.Center.Y));
            var offY = _line is null ? MathF.Max(0, MathF.Max(low - all.Center.Y, all.Center.Y - high)) : 0;
            if (MathF.Abs(offX) > _slack || offY > _slack)
                faults.Add(("middle", $"{string.Join(", ", _cards.Select(card => card.Card.Path))} at {Show(all)} stand {offX:0} px across and {offY:0} px up or down from the middle of {Show(room)}"));
        }

        // Below the bars, clear of the lesson's line: where the cards are fitted when they must be.
        private UiBox Room()
        {
            var top = _barParts.Where(part => part.Box.Center.Y > _screen.Center.Y).Select(part => part.Box.Min.Y).DefaultIfEmpty(_screen.Max.Y).Min();
            var bottom = _screen.Min.Y;
            if (_line is { } line)
            {
                if (line.Center.Y > _screen.Center.Y) top = MathF.Min(top, line.Min.Y);
                else bottom = MathF.Max(bottom, line.Max.Y);
            }
            return new UiBox(new Vector2(_screen.Min.X, bottom), new Vector2(_screen.Max.X, MathF.Max(top, bottom + 1)));
        }

        private void JudgeOverlaps(List<(string, string)> faults)
        {
            var marks = _parts.Where(part => part.IsMark).ToList();
            for (var i = 0; i < marks.Count; i++)
            {
                for (var j = i + 1; j < marks.Count; j++)
                {
                    var (a, b) = (marks[i], marks[j]);
                    var both = a.Box.Intersect(b.Box);
                    if (both.Size.X <= 1 || both.Size.Y <= 1 || (a.IsToast && b.IsToast) || a.Owner.IsWithin(b.Owner) || b.Owner.IsWithin(a.Owner)) continue;
                    faults.Add((a.IsToast || b.IsToast ? "toast" : "overlap", $"{a} lies over {b}"));
                }
            }
        }

        private void JudgeOutside(List<(string, string)> faults)
        {
            foreach (var part in _parts.Where(part => part.Card is not null && !StandsOut(part.Owner)))
            {
                var card = _cards.Find(card => card.Card == part.Card).Box;
                if (!card.Grow(1).Contains(part.Box)) faults.Add(("outside", $"{part} stands out of {part.Card!.Path} at {Show(card)}"));
            }
        }

        // A word stays inside its own button or plate, clear of the other words and pictures drawn on it after it, and
        // above the controls of its window.
        private void JudgeSpills(List<(string, string)> faults)
        {
            for (var i = 0; i < _parts.Count; i++)
            {
                if (_parts[i] is not { Words.Length: > 0, Plate: { } plate } word) continue;
                var bounds = plate.Get<UiRect>()!.ScreenBounds;
                if (!bounds.Grow(1).Contains(word.Box)) faults.Add(("spill", $"{word} runs out of {plate.Path} at {Show(bounds)}"));
                else if (plate.Get<UiButton>() is not null && word.Text is { } text && IsFitted(text) && Clearance(word.Box, bounds) < Clear * _scale)
                    faults.Add(("cramped", $"{word}, fitted to {text.ShownSize:0.#} on {text.ShownLines.Count()} lines, lies {Clearance(word.Box, bounds):0.0} px from the edge of {plate.Path} at {Show(bounds)}"));
                // A badge may lie on a picture drawn before it; what is drawn after a word, and is no surface under all of it, covers it.
                for (var j = i + 1; j < _parts.Count; j++)
                {
                    var other = _parts[j];
                    if (other.Owner != word.Owner || other.Node == word.Owner || other.Box.Contains(word.Box) || word.Node.IsWithin(other.Node)) continue;
                    var both = other.Box.Intersect(word.Box.Grow(Touch));
                    if (both.Size.X > 1 && both.Size.Y > 1) faults.Add(("overlap", $"{other} lies over {word} on {word.Owner.Path}"));
                }
            }
            foreach (var (word, control) in _covered)
                faults.Add(("covered", $"{word} is hidden under {control}"));
        }

        private void JudgeKept(List<(string, string)> faults, Look before)
        {
            foreach (var (card, box) in _cards)
            {
                if (before._cards.Find(old => old.Card == card) is ({ } was, var then) && !Near(then, box, 1))
                    faults.Add(("moved", $"{was.Path} moved from {Show(then)} to {Show(box)} while the window stayed on top"));
            }
        }

        private void JudgeBars(List<(string, string)> faults)
        {
            foreach (var (card, box) in _cards)
            {
                // A bar's gauge laid on a card, as the map's, is no fault; one at its edge is.
                faults.AddRange(_barParts.Where(part => !part.Box.Intersect(box.Grow(1)).IsEmpty && !box.Grow(-1).Contains(part.Box))
                    .Select(part => ("bars", $"{card.Path} at {Show(box)} touches {part.Part.Path} at {Show(part.Box)}")));
            }
        }

        private void JudgePictures(List<(string, string)> faults)
        {
            foreach (var picture in _pictures.Where(picture => !picture.Intersect(_screen).IsEmpty))
            {
                if (!_screen.Grow(1).Contains(picture)) faults.Add(("picture", $"a picture over the world at {Show(picture)} is cut by the screen's edge"));
                else if (_cards.Count > 1 && !Hull().Intersect(picture).IsEmpty && !_cards.Exists(card => card.Box.Contains(picture)))
                    faults.Add(("picture", $"a picture over the world at {Show(picture)} shows between the cards at {Show(Hull())}"));
            }
        }

        // A row of like cards on a card, that leaves room in its strip, keeps them in its middle: the strip is the view of the
        // scroll that holds the row, or the row itself where it is centred. A row of small things, as icons, may keep left.
        private void JudgeRows(List<(string, string)> faults)
        {
            foreach (var (row, box) in _parts.Where(part => part.Card is not null).Select(part => part.Owner).Distinct().SelectMany(Rows).Distinct())
            {
                var cards = row.Children.Where(child => child.IsActiveInHierarchy && child.Get<UiRect>() is { ScreenBounds.IsEmpty: false })
                    .Select(child => child.Get<UiRect>()!.ScreenBounds).ToList();
                var perUnit = box.Size.X / MathF.Max(1, row.Get<UiRect>()!.Width);
                if (cards.Count == 0 || cards[0].Size.X < CardWidth * perUnit || cards.Exists(card => MathF.Abs(card.Size.X - cards[0].Size.X) > 1)) continue;
                var layout = row.Get<RowLayout>()!;
                var padding = layout.Padding;
                var strip = row.Parent?.Get<UiClip>() is { IsRunning: true } view ? view.Rect.ScreenBounds
                    : layout.Align.Share(0) == 0.5f ? new UiBox(box.Min + new Vector2(padding.Left * perUnit, 0), box.Max - new Vector2(padding.Right * perUnit, 0))
                    : default;
                if (strip.IsEmpty) continue;
                var all = cards.Aggregate(Union);
                if (MathF.Abs(all.Center.X - strip.Center.X) > _slack && all.Size.X < strip.Size.X - cards[0].Size.X / 2)
                    faults.Add(("row", $"the row {row.Path} holds its cards at {Show(all)} off the middle of its strip {Show(strip)}"));
            }
        }

        private IEnumerable<(SceneObject Row, UiBox Box)> Rows(SceneObject part)
        {
            for (var node = part; node is not null && node.Get<UiCanvas>() is null; node = node.Parent)
            {
                if (node.Get<RowLayout>() is { IsRunning: true } && node.Children.Count > 0 && node.Get<UiRect>() is { } rect)
                    yield return (node, rect.ScreenBounds);
            }
        }

        // A card, or a well that holds a grid, grows to its contents: a band of it with nothing drawn is wasted room. A card's
        // edges keep a margin of their own.
        private void JudgeBands(List<(string, string)> faults)
        {
            var wells = _parts.Where(part => part.IsWell).Select(part => (Surface: part.Owner, part.Box, Margin: 0f));
            var cards = _cards.Select(card => (Surface: card.Card, card.Box, Margin: CardMargin * card.Box.Size.Y / MathF.Max(1, card.Card.Get<UiRect>()!.Height)));
            foreach (var (surface, box, margin) in cards.Concat(wells))
            {
                var inside = _parts.Where(part => part.Owner != surface && box.Grow(1).Contains(part.Box)
                    && !(part.Box.Size.X >= box.Size.X * 0.95f && part.Box.Size.Y >= box.Size.Y * 0.95f))
                    .Select(part => part.Box).Concat(Kept(surface).Select(kept => kept.Intersect(box)).Where(kept => !kept.IsEmpty))
                    .Select(seen => (seen.Min.Y, seen.Max.Y)).OrderByDescending(span => span.Item2).ToList();
                var (gap, from, edge) = (0f, box.Max.Y, box.Max.Y);
                foreach (var (low, high) in inside.Append((box.Min.Y, box.Min.Y)))
                {
                    var band = edge - MathF.Max(high, box.Min.Y) - (edge >= box.Max.Y || high <= box.Min.Y ? margin : 0);
                    if (band > gap) (gap, from) = (band, edge);
                    edge = MathF.Min(edge, low);
                }
                // A word alone in the middle of an empty card, waiting to be filled, is where the eye looks for it.
                var held = inside.Count == 0 ? box.Center.Y : (inside.Max(span => span.Item2) + inside.Min(span => span.Item1)) / 2;
                if (gap > MathF.Max(64 * _scale, box.Size.Y * 0.12f) && MathF.Abs(held - box.Center.Y) > 4 * _slack)
                    faults.Add(("band", $"{surface.Path} at {Show(box)} has an empty band {gap:0} px tall below y {from:0}"));
            }
        }

        // Room kept on a card: for what shows only now and then, such as the buttons for a chosen stack, a row of its own
        // outside any row or column that would close up over it, whose parts all hide; and the place of a list, once it lists
        // anything: the view of one that scrolls, or a column of like items given its place, as a page's goals that differ
        // from page to page.
        private static IEnumerable<UiBox> Kept(SceneObject card)
        {
            foreach (var child in card.Children.Where(child => child.IsActive))
            {
                var isKept = (card.Get<UiLayout>() is null && child.Get<UiLayout>() is not null
                    && child.Children.Count > 0 && !child.Children.Any(part => part.IsActive))
                    || (child.Get<UiClip>() is not null && child.Children.Any(content => content.IsActive && content.Children.Any(item => item.IsActive)))
                    || (card.Get<UiLayout>() is null && child.Get<ColumnLayout>() is not null && IsList(child));
                if (isKept && child.Get<UiRect>()?.ScreenBounds is { IsEmpty: false } box) yield return box;
                else
                {
                    foreach (var kept in Kept(child)) yield return kept;
                }
            }
        }

        private static bool IsList(SceneObject column)
        {
            var heights = column.Children.Where(item => item.IsActive).Select(item => item.Get<UiRect>()?.Height ?? -1).Distinct().ToList();
            return heights is [> 0];
        }

        // A close button stands out of its card's corner, and the arrows that turn its pages out of its sides.
        private static bool StandsOut(SceneObject part) =>
            part.Name.EndsWith("CloseButton", StringComparison.Ordinal) || part.Name is "PreviousButton" or "NextButton";

        private UiBox Hull() => _cards.Select(card => card.Box).Aggregate(Union);

        private SceneObject? CardOf(SceneObject node) => _cards.Find(card => node.IsWithin(card.Card) && node != card.Card).Card;

        // The nearest button, plate or shape that a word is drawn on, short of its card: a badge's word keeps to the badge
        // that stands out of its button's corner.
        private SceneObject? PlateOf(SceneObject node)
        {
            var card = CardOf(node);
            for (var part = node; part is not null && part != card; part = part.Parent)
            {
                if ((part.Get<UiButton>() is not null || part.Get<UiImage>() is { IsRunning: true } and (UiShape or { Sprite.Key: Plate }))
                    && part.Get<UiRect>() is { ScreenBounds.IsEmpty: false }) return part;
            }
            return null;
        }

        private static bool IsToast(SceneObject node)
        {
            for (var part = node; part is not null; part = part.Parent)
            {
                if (part.Name == "Toast") return true;
            }
            return false;
        }

        private bool IsOwn(SceneObject node) =>
            _window.FittedPanels.Any(node.IsWithin) || _window.Bars.Any(node.IsWithin);

        // Wrapped over lines or set smaller than its size: where the game's fit, not the card's author, put its lines.
        private static bool IsFitted(UiText text) => text.ShownSize < text.Size - 0.01f || text.ShownLines.Skip(1).Any();

        // How near a box within another comes to its edges, on the nearest side.
        private static float Clearance(UiBox inner, UiBox outer)
        {
            var (low, high) = (inner.Min - outer.Min, outer.Max - inner.Max);
            return MathF.Min(MathF.Min(low.X, low.Y), MathF.Min(high.X, high.Y));
        }

        private static bool Near(UiBox a, UiBox b, float by) =>
            Vector2.Distance(a.Min, b.Min) <= by && Vector2.Distance(a.Max, b.Max) <= by;

        private static UiBox Union(UiBox a, UiBox b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

        private static string Show(UiBox box) => $"({box.Min.X:0},{box.Min.Y:0})-({box.Max.X:0},{box.Max.Y:0})";

        /// <summary>
        /// A thing drawn: a word, a button or a picture, with the object that answers for it (a button for all drawn on it),
        /// the card it stands on, and whether it is a mark that nothing else may lie over (a text or a button).
        /// </summary>
        private sealed record Part(SceneObject Owner, UiBox Box, SceneObject? Card, bool IsMark, bool IsToast, bool IsWell, string Words,
            SceneObject Node, bool IsOpaque = false, bool IsControl = false, SceneObject? Plate = null, UiText? Text = null)
        {
            public override string ToString() => $"{Owner.Path}{Words} at {Show(Box)}";
        }

        private readonly record struct Finder(Look Look, HashSet<SceneObject> Buttons) : IGraphicVisitor
        {
            public void Visit(Graphic graphic, in Surroundings around)
            {
                if (around.Billboard is not null || around.Alpha * graphic.Color.A <= 0) return;
                if (graphic is UiText drawn) Look._drawnTexts.Add(drawn);
                var (node, isToast) = (graphic.Object, IsToast(graphic.Object));
                if (!isToast && !Look.IsOwn(node))
                {
                    // What covers all the screen over the window, as the interval slide does, hides all of it.
                    var all = graphic.Rect.ScreenBounds;
                    if (Look._parts.Count > 0 && graphic is not (UiText or HitArea) && around.Alpha * graphic.Color.A >= 0.95f
                        && all.Size.X >= Look._screenSize.X * VeilShare && all.Size.Y >= Look._screenSize.Y * VeilShare)
                    {
                        Look.IsCovered = true;
                        Look._parts.Clear();
                    }
                    return;
                }

                var seen = graphic.Rect.ScreenBounds.Intersect(around.Clip);
                if (graphic is UiText text)
                {
                    if (IsBlank(text))
                    {
                        // A text with no letters may lay itself out to no size at all; it stands where it would be read.
                        var box = graphic.Rect.ScreenBounds;
                        if (!box.Grow(0.5f).Intersect(around.Clip).IsEmpty) Look._blanks.Add((node, box, text.Object.Get<LocalizationBehaviour>()!.Key));
                        return;
                    }
                    if (text.LetterCount == 0 || text.InkBounds.Intersect(around.Clip) is not { IsEmpty: false } ink) return;
                    var owner = around.Control is { } control && Buttons.Contains(control.Object) ? control.Object : node;
                    // The words of a control that takes no click are greyed on purpose, and what the painter leaves out is not seen.
                    var color = text.Color * text.Tint;
                    if (color.A * around.Alpha >= 1f / 255 && around.Control is not { IsInteractable: false })
                        Look._inks.Add((text, color.WithAlpha(color.A * Look.Settled(node))));
                    Look._parts.Add(new Part(owner, ink, Look.CardOf(node), true, isToast, false, $" \"{text.PlainText}\"", node, Plate: Look.PlateOf(node), Text: text));
                }
                else if (!seen.IsEmpty)
                {
                    // A button is one mark, however many graphics it is drawn with; an unseen hit area is no content.
                    // A button over all the screen, that a tap anywhere presses, is no mark.
                    var isButton = around.Control is UiButton { Object: var button } && button == node;
                    if (isButton ? !Buttons.Add(node) : graphic is HitArea) return;
                    if (isButton && seen.Size.X >= Look._screenSize.X * VeilShare && seen.Size.Y >= Look._screenSize.Y * VeilShare) return;
                    var isWell = node.Name == "Well" && around.Control is null;
                    var isOpaque = around.Alpha * graphic.Color.A >= 0.95f;
                    Look._parts.Add(new Part(isButton ? node : around.Control?.Object ?? node, seen, Look.CardOf(node), isButton, isToast, isWell, "", node,
                        isOpaque, around.Control is not null));
                }
            }
        }
    }
}
