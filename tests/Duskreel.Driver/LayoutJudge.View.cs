namespace Duskreel.Driver;

public sealed partial class LayoutJudge
{
    // A picture of the game view larger than this share of the screen is a backdrop, as the vignette of a blow is.
    private const float Backdrop = 0.15f;
    // Units beyond its own height that a toast needs off a card: its clear margin on both sides and the screen's edge.
    private const float ToastRoom = 24;

    /// <summary>
    /// What the game view lays over itself: the lesson's line and its plate on the screen, the canvas of the marks over the
    /// world, and what is no part of the view.
    /// </summary>
    private sealed record View(SceneObject? Line, UiBox Plate, SceneObject? Marks, SceneObject?[] Apart);

    private View ViewOf()
    {
        var ui = game.Get<UiContext>();
        SceneObject? Panel(EPanelName name) => ui.GetEntityWithName(name.ToString()) is { HasRectTransform: true } panel ? panel.RectTransform.Value.Object : null;
        var line = game.Get<TutorialMessagePresenter>().IsVisible.Value && game.Get<TutorialMessageBuilder>().Rect is { Object.IsActiveInHierarchy: true } shown
            ? shown : null;
        // The lesson's arrow and finger point at what they speak of, and what a blow flashes over the view is gone in a moment.
        return new View(line?.Object, line?.ScreenBounds ?? default, game.Get<WorldCanvasPresenter>().Container.Value?.Object,
            [Panel(EPanelName.Tutorial), Panel(EPanelName.TakeDamage)]);
    }

    private sealed partial class Look
    {
        private readonly View _view;
        private readonly List<ViewPart> _viewParts = [];
        private readonly List<(UiText Text, SceneObject Node, UiBox Box)> _wordsOnView = [];

        // Over a window the lesson's line keeps off the bars that stay over it.
        private void JudgeLineOverBars(List<(string, string)> faults)
        {
            if (_view.Line is null) return;
            foreach (var (part, box) in _barParts.Where(part => Crosses(_view.Plate, part.Box)))
                faults.Add(("line", $"the lesson's line at {Show(_view.Plate)} lies over {part.Path} at {Show(box)}"));
        }

        // The lesson's line keeps off the view's words, plates and crosshair; a mark over the world keeps off them and the line.
        private void JudgeView(List<(string, string)> faults)
        {
            var view = _viewParts.Where(part => !part.IsLine).ToList();
            var line = _view.Line is not null && _viewParts.Exists(part => part.IsLine) ? _view.Plate : default;
            if (!line.IsEmpty)
            {
                foreach (var part in view.Where(part => Crosses(line, part.Box)))
                    faults.Add(("line", $"the lesson's line at {Show(line)} lies over {part}"));
            }
            foreach (var picture in _pictures)
            {
                foreach (var part in view.Where(part => Crosses(picture, part.Box)))
                    faults.Add(("mark", $"a mark over the world at {Show(picture)} lies over {part}"));
                if (!line.IsEmpty && Crosses(picture, line)) faults.Add(("mark", $"a mark over the world at {Show(picture)} lies over the lesson's line at {Show(line)}"));
            }
        }

        // Every word is whole on its lines, and set large enough to read at this size of the screen.
        private static void JudgeWords(List<(string, string)> faults, IEnumerable<(UiText Text, SceneObject Node, UiBox Box)> words)
        {
            foreach (var (text, node, box) in words)
            {
                var name = $"{node.Path} \"{text.PlainText}\" at {Show(box)}";
                if (text.BreaksWord) faults.Add(("broken", $"{name} breaks a word in its lines \"{string.Join(" / ", text.ShownLines)}\""));
                var pixels = text.Rect.Height > 0 ? text.ShownSize * text.Rect.ScreenBounds.Size.Y / text.Rect.Height : Legible;
                if (pixels < Legible - 0.01f) faults.Add(("small", $"{name} is set {pixels:0.0} px high"));
            }
        }

        // A toast stands on a card or off it, never across its edge while the screen leaves it room above or below the card.
        private void JudgeToastEdges(List<(string, string)> faults)
        {
            if (_parts.Where(part => part.IsToast).Select(part => part.Box).DefaultIfEmpty().Aggregate(Union) is not { IsEmpty: false } toast) return;
            foreach (var (card, box) in _cards.Where(card => Crosses(card.Box, toast) && !card.Box.Grow(1).Contains(toast)))
            {
                if (RoomOff(box) >= toast.Size.Y + ToastRoom * _scale)
                    faults.Add(("toast", $"the toast at {Show(toast)} lies across the edge of {card.Path} at {Show(box)}"));
            }
        }

        // The taller of the bands above and below a card that neither the bars nor the lesson's line take.
        private float RoomOff(UiBox card)
        {
            var (top, bottom) = (_barParts.Where(part => part.Box.Center.Y > card.Max.Y).Select(part => part.Box.Min.Y).DefaultIfEmpty(_screen.Max.Y).Min(), _screen.Min.Y);
            if (_view.Line is not null && !_view.Plate.IsEmpty)
            {
                if (_view.Plate.Center.Y > card.Max.Y) top = MathF.Min(top, _view.Plate.Min.Y);
                else if (_view.Plate.Center.Y < card.Min.Y) bottom = MathF.Max(bottom, _view.Plate.Max.Y);
            }
            return MathF.Max(top - card.Max.Y, card.Min.Y - bottom);
        }

        private static bool Crosses(UiBox a, UiBox b) => a.Intersect(b) is { Size: { X: > 1, Y: > 1 } };

        /// <summary>A word, plate or picture that the game view draws, and whether it is of the lesson's line.</summary>
        private sealed record ViewPart(SceneObject Node, UiBox Box, string Words, bool IsLine)
        {
            public override string ToString() => $"{Node.Path}{Words} at {Show(Box)}";
        }

        private readonly record struct ViewFinder(Look Look) : IGraphicVisitor
        {
            public void Visit(Graphic graphic, in Surroundings around)
            {
                var alpha = around.Alpha * graphic.Color.A;
                if (around.Billboard is not null || alpha <= 0 || graphic is HitArea) return;
                var view = Look._view;
                var node = graphic.Object;
                if (Array.Exists(view.Apart, apart => apart is not null && node.IsWithin(apart))) return;

                var screen = Look._screenSize.X * Look._screenSize.Y;
                var seen = graphic.Rect.ScreenBounds.Intersect(around.Clip);
                // A mark over a door or the way out, held in the view, is judged as the pictures over the world are.
                if (view.Marks is { } marks && node.IsWithin(marks))
                {
                    if (!seen.IsEmpty) Look._pictures.Add(seen);
                    if (graphic is UiText { LetterCount: > 0 } words) Look._wordsOnView.Add((words, node, seen));
                }
                else if (graphic is UiText text)
                {
                    if (text.LetterCount == 0 || text.InkBounds.Intersect(around.Clip) is not { IsEmpty: false } ink) return;
                    Look._viewParts.Add(new ViewPart(node, ink, $" \"{text.PlainText}\"", view.Line is { } line && node.IsWithin(line)));
                    Look._wordsOnView.Add((text, node, ink));
                }
                else if (!seen.IsEmpty && seen.Size.X * seen.Size.Y >= screen * VeilShare && alpha >= 0.95f)
                {
                    // A slide over all the view hides the view and the world under it.
                    Look.IsCovered = true;
                }
                else if (!seen.IsEmpty && seen.Size.X * seen.Size.Y < screen * Backdrop)
                    Look._viewParts.Add(new ViewPart(node, seen, "", view.Line is { } line && node.IsWithin(line)));
            }
        }
    }
}
