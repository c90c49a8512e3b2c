using SkiaSharp;

namespace Duskreel.Driver;

public sealed partial class LayoutJudge
{
    // The least contrast between words and what is drawn behind them that a player reads at ease: plain words need more
    // than large or bold ones. Measured as the web's guidelines for text measure it.
    private const float BodyContrast = 4.5f;
    private const float LargeContrast = 3;
    // Pixels high from which words are large, and from which bold ones are.
    private const float Large = 24;
    private const float LargeBold = 18.6f;
    // The most pixels sampled behind one text: enough for the colour under it, few enough for a look at a glance.
    private const int Samples = 900;

    /// <summary>
    /// The interface painted as it is drawn, without its words: what each text stands on. Every text's tint is cleared for
    /// the painting and put back, which no frame sees.
    /// </summary>
    private SKBitmap PaintBehind(IReadOnlyList<UiText> texts)
    {
        var tints = texts.Select(text => text.Tint).ToList();
        try
        {
            foreach (var text in texts) text.Tint = Color.White.WithAlpha(0);
            return game.Screen.Paint();
        }
        finally
        {
            for (var i = 0; i < texts.Count; i++) texts[i].Tint = tints[i];
        }
    }

    private sealed partial class Look
    {
        private readonly List<UiText> _drawnTexts = [];
        private readonly List<(UiText Text, Color Color)> _inks = [];
        private readonly List<(SceneObject Node, UiBox Box, string Key)> _blanks = [];

        /// <summary>Whether any text of the window stands where its contrast is judged.</summary>
        public bool HasInk => !IsCovered && !_isView && _inks.Count > 0;

        public IReadOnlyList<UiText> DrawnTexts => _drawnTexts;

        // A text that the game gave words to from its texts, and that draws none: a blank button or label.
        private void JudgeBlanks(List<(string, string)> faults)
        {
            foreach (var (node, box, key) in _blanks)
                faults.Add(("blank", $"{node.Path} at {Show(box)} draws no letters for its text {key}"));
        }

        // Words looked up in the game's texts, that come out as nothing but spaces; a picture set among words is no blank.
        private static bool IsBlank(UiText text) =>
            text.Object.Get<LocalizationBehaviour>() is { Key.Length: > 0 } words && !GameContent.Blanks.Contains(words.Key)
            && string.IsNullOrWhiteSpace(text.PlainText) && text.LetterCount == text.PlainText.Length;

        // The opacity of a text on its card or toast, without the fading in and out of the window or the toast as a whole,
        // which passes in a moment.
        private float Settled(SceneObject node)
        {
            var (alpha, card) = (1f, CardOf(node));
            for (var part = node; part is not null && part != card && part.Name != "Toast"; part = part.Parent)
                alpha *= part.Get<UiGroup>()?.Alpha ?? 1;
            return alpha;
        }

        // Every word on a card or a toast stands out from what is drawn behind it: the text's colour laid over the colour
        // under most of its letters, with the text's own fading.
        public void JudgeContrast(List<(string, string)> faults, SKBitmap behind)
        {
            foreach (var (text, color) in _inks)
            {
                if (_parts.Find(part => part.Text == text) is not { } part || (part.Card is null && !part.IsToast)) continue;
                if (Under(behind, part.Box) is not { } back) continue;
                var front = Blend(color, back);
                var ratio = Contrast(front, back);
                var pixels = Pixels(text);
                var least = pixels >= Large || (text.Style == TextStyle.Bold && pixels >= LargeBold) ? LargeContrast : BodyContrast;
                if (ratio < least)
                    faults.Add(("contrast", $"{part} in {Hex(front)} on {Hex(back)} at {color.A:0.00} stands out {ratio:0.0}:1, less than {least:0.0}:1 for words {pixels:0} px high"));
            }
        }

        // The colour of the middle one in lightness of the pixels behind a box, or none where the box is off the picture.
        private static Color? Under(SKBitmap behind, UiBox box)
        {
            var (left, right) = ((int)MathF.Max(0, MathF.Floor(box.Min.X)), (int)MathF.Min(behind.Width, MathF.Ceiling(box.Max.X)));
            var (bottom, top) = ((int)MathF.Max(0, MathF.Floor(box.Min.Y)), (int)MathF.Min(behind.Height, MathF.Ceiling(box.Max.Y)));
            if (right <= left || top <= bottom) return null;
            var step = Math.Max(1, (int)MathF.Sqrt((right - left) * (top - bottom) / (float)Samples));
            var colors = new List<Color>();
            for (var y = bottom; y < top; y += step)
            {
                for (var x = left; x < right; x += step)
                {
                    // The picture runs from the top of the screen down, the screen's boxes from the bottom up.
                    var pixel = behind.GetPixel(x, behind.Height - 1 - y);
                    colors.Add(new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f));
                }
            }
            return colors.OrderBy(Luminance).ElementAt(colors.Count / 2);
        }

        private float Pixels(UiText text) =>
            text.Rect.Height > 0 ? text.ShownSize * text.Rect.ScreenBounds.Size.Y / text.Rect.Height : text.ShownSize * _scale;

        private static Color Blend(Color front, Color back) =>
            new(front.R * front.A + back.R * (1 - front.A), front.G * front.A + back.G * (1 - front.A), front.B * front.A + back.B * (1 - front.A));

        private static float Contrast(Color a, Color b)
        {
            var (light, dark) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
            return (light + 0.05f) / (dark + 0.05f);
        }

        private static float Luminance(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

        private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

        private static string Hex(Color color) => $"#{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";
    }
}
