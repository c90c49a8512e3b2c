/*
 * Makes an SVG file drawable at any size. TryFind looks the key up among the art files and builds
 * the sprite through the content store's cache; Find and FromContent turn a missing picture into
 * an error. Building reads only the size and margins from the root element, and the drawing is
 * parsed when Draw first needs it.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Duskreel.Engine.Canvas;

/// <summary>A picture: an SVG file anywhere under art/, known by its name. There is one instance for each.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKSvg> _drawing;

    private Sprite(string key, string path, byte[] file)
    {
        Key = key;
        using var xml = XmlReader.Create(new MemoryStream(file));
        xml.MoveToContent();
        // Without a viewBox the width and height stand in for it. Both must be plain numbers above
        // zero: "24" passes, while "24px" reads as 0 and faults.
        Size = Numbers(xml.GetAttribute("viewBox") ?? $"0 0 {xml.GetAttribute("width")} {xml.GetAttribute("height")}") switch
        {
            [_, _, > 0 and var width, > 0 and var height] => new Vector2(width, height),
            _ => throw new Source(path, 1).Fault("a picture needs a viewBox"),
        };
        // The first and last numbers count, so "12" gives (12, 12) and "12 8" gives (12, 8).
        // Without the attribute the margins are zero, which UiImage takes as not sliced.
        Slice = Numbers(xml.GetAttribute("data-slice") ?? "0") is [var x, ..] and [.., var y] ? new Vector2(x, y) : default;
        _drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromStream(new MemoryStream(file)));
    }

    public string Key { get; }

    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the picture is stretched, from the file's <c>data-slice</c>.</summary>
    public Vector2 Slice { get; }

    public static Sprite? TryFind(ContentStore content, string key) =>
        content.FilesByKey("art/", ".svg").TryGetValue(key, out var path)
            ? content.Cached(key, () => new Sprite(key, path, content.Files.Read(path)))
            : null;

    public static Sprite Find(ContentStore content, string key) =>
        TryFind(content, key) ?? throw new ContentException($"there is no picture '{key}'");

    public static Sprite FromContent(ContentNode node, ContentReader reader) =>
        TryFind(reader.Store, node.AsText()) ?? throw node.Fault($"there is no picture '{node.AsText()}'");

    /// <summary>Draws it stretched over the given number of pixels.</summary>
    public void Draw(SKCanvas canvas, Vector2 pixels)
    {
        if (_drawing.Value.Picture is not { } picture)
            return;

        // Each axis scales by itself, so keeping the picture's shape is up to the caller.
        var scale = SKMatrix.CreateScale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture, in scale);
    }

    /// <summary>The picture at its own size, in rows from the top.</summary>
    public Color[] ReadPixels()
    {
        // Rounded up so that a fractional size is not cut off: 24.5 gets 25 pixels.
        using var bitmap = new SKBitmap((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, Size);
        return Array.ConvertAll(bitmap.Pixels, at => new Color(at.Red / 255f, at.Green / 255f, at.Blue / 255f, at.Alpha / 255f));
    }

    public override string ToString() => Key;

    private static float[] Numbers(string text) => Array.ConvertAll(
        text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0);
}
