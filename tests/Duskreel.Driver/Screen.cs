using SkiaSharp;

namespace Duskreel.Driver;

/// <summary>The interface as a player would see it, without a window.</summary>
public sealed class Screen(Runtime runtime)
{
    private static readonly SKColor Backdrop = new(0x2B, 0x2F, 0x38);

    /// <summary>Every text that shows, from the back to the front.</summary>
    public List<string> Texts => [.. Shown<UiText>().Select(shown => shown.Graphic.PlainText).Where(text => text.Length > 0)];

    /// <summary>Every text that shows and is still being written out, letter by letter.</summary>
    public List<string> Revealing =>
        [.. Shown<UiText>().Where(shown => shown.Graphic.RevealedLetters < shown.Graphic.LetterCount).Select(shown => shown.Graphic.PlainText)];

    /// <summary>The key of every picture that shows.</summary>
    public List<string> Pictures => [.. Shown<UiImage>().Select(shown => shown.Graphic.Sprite?.Key).OfType<string>()];

    /// <summary>Where each picture that shows lies on the screen.</summary>
    public List<(UiImage Picture, UiBox Seen)> PictureBoxes => Shown<UiImage>();

    /// <summary>Where each text that shows lies on the screen.</summary>
    public List<(UiText Text, UiBox Seen)> TextBoxes => Shown<UiText>();

    public bool Shows(string words) => Texts.Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The colour the words are drawn in, in the first text that shows them; none when none does.</summary>
    public Color? ColourOf(string words) =>
        TextBoxes.Find(shown => shown.Text.PlainText.Contains(words, StringComparison.OrdinalIgnoreCase)).Text?.Color;

    public void Resize(int width, int height) =>
        runtime.Cameras.ViewportSize = runtime.Canvases.ScreenSize = new Vector2(width, height);

    /// <summary>Texts that do not fit their rectangles or leave the screen. What a list has scrolled away is no fault.</summary>
    public List<string> CutOffTexts()
    {
        var screen = new UiBox(default, runtime.Canvases.ScreenSize).Grow(1);
        var faults = new List<string>();
        foreach (var (text, seen) in Shown<UiText>())
        {
            var name = $"{text.Object.Path}: \"{text.PlainText}\"";
            if (text.Overflows)
                faults.Add($"{name} does not fit in {text.Rect.Width:0} x {text.Rect.Height:0}");
            else if (text.LetterCount > 0 && !screen.Contains(seen))
                faults.Add($"{name} leaves the screen");
        }

        return faults;
    }

    /// <summary>Paints the interface over a plain backdrop, from the same triangles as the window.</summary>
    public SKBitmap Paint(SKColor? backdrop = null)
    {
        var list = new DrawList();
        list.Record(runtime.Canvases);

        var size = runtime.Canvases.ScreenSize;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(backdrop ?? Backdrop);
        canvas.Scale(1, -1, 0, size.Y / 2);
        // A page is copied once for all the batches drawn from it.
        var pages = new Dictionary<AtlasPage, SKImage>();
        try
        {
            foreach (var batch in list.Batches)
            {
                if (!pages.TryGetValue(batch.Page, out var image))
                    pages[batch.Page] = image = SKImage.FromPixelCopy(new SKImageInfo(batch.Page.Width, batch.Page.Height, SKColorType.Rgba8888), batch.Page.Pixels);
                Paint(canvas, image, list.VerticesOf(batch).ToArray());
            }
        }
        finally
        {
            foreach (var image in pages.Values) image.Dispose();
        }
        return bitmap;
    }

    public void Save(string path)
    {
        using var bitmap = Paint();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Paint(SKCanvas canvas, SKImage image, UiVertex[] vertices)
    {
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(vertices, vertex => new SKPoint(vertex.Position.X, vertex.Position.Y)),
            Array.ConvertAll(vertices, vertex => new SKPoint(vertex.Source.X, vertex.Source.Y)),
            Array.ConvertAll(vertices, vertex => ToSkia(vertex.Color)));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private List<(T Graphic, UiBox Seen)> Shown<T>() where T : Graphic
    {
        var finder = new Finder<T>([]);
        runtime.Canvases.RebuildLayouts();
        runtime.Canvases.Visit(ref finder);
        return finder.Found;
    }

    private sealed record Finder<T>(List<(T, UiBox)> Found) : IGraphicVisitor where T : Graphic
    {
        public void Visit(Graphic graphic, in Surroundings around)
        {
            var isClippedAway = graphic.Rect.ScreenBounds.Grow(0.01f).Intersect(around.Clip).IsEmpty;
            if (graphic is T wanted && around.Alpha * graphic.Color.A > 0 && !isClippedAway)
                Found.Add((wanted, around.Billboard is null ? graphic.Rect.ScreenBounds.Intersect(around.Clip) : default));
        }
    }
}
