using SkiaSharp;

namespace Duskreel.Engine.Canvas;

/// <summary>A place on a page, in pixels from its top left. A hollow one has nothing at its centre.</summary>
public readonly record struct Raster(AtlasPage? Page, Vector2 Corner, Vector2 Size, bool IsHollow);

/// <summary>A white box, measured in pixels, that is drawn once at its least size and stretched by its middle.</summary>
public readonly record struct RoundedShape(int Radius, int Line, int Blur)
{
    public int Margin => Math.Max(Radius, Line) + 2 * Blur + (Radius + Line + Blur > 0 ? 1 : 0);
}

/// <summary>Letters, pictures and shapes, each rasterised once for every size in pixels that it is shown at.</summary>
public sealed class Atlas
{
    private const int PageSize = 2048;
    private const long MostBytes = 96 << 20;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(Sprite, Vector2), Raster> _sprites = [];
    private readonly Dictionary<RoundedShape, Raster> _shapes = [];
    private readonly Dictionary<GlyphLook, (Raster, Vector2)> _glyphs = [];

    /// <summary>Raised when every page has been dropped, so that a painter may free its copies.</summary>
    public event Action? Cleared;

    public Raster Of(Sprite sprite, Vector2 pixels)
    {
        if (!_sprites.TryGetValue((sprite, pixels), out var raster))
            _sprites[(sprite, pixels)] = raster = Rasterise(sprite, pixels);
        return raster;
    }

    public Raster Of(RoundedShape shape)
    {
        if (!_shapes.TryGetValue(shape, out var raster))
            _shapes[shape] = raster = Rasterise(shape);
        return raster;
    }

    /// <summary>A glyph, and where its bottom left corner lies from the pen.</summary>
    internal (Raster Raster, Vector2 Offset) Of(GlyphLook glyph)
    {
        if (!_glyphs.TryGetValue(glyph, out var found))
            _glyphs[glyph] = found = Rasterise(glyph);
        return found;
    }

    internal void ClearIfFull()
    {
        var bytes = 0L;
        foreach (var page in _pages)
            bytes += page.Pixels.Length;
        if (bytes <= MostBytes)
            return;

        _pages.Clear();
        _sprites.Clear();
        _shapes.Clear();
        _glyphs.Clear();
        Cleared?.Invoke();
    }

    private static SKPaint White(SKPaintStyle style, float line, SKMaskFilter? blur) =>
        new() { Color = SKColors.White, IsAntialias = true, Style = style, StrokeWidth = line, MaskFilter = blur };

    private Raster Rasterise(Sprite sprite, Vector2 pixels) => Add(pixels, canvas => sprite.Draw(canvas, pixels));

    private Raster Rasterise(RoundedShape shape)
    {
        var side = 2 * shape.Margin + 4;
        return Add(new Vector2(side), canvas =>
        {
            var (inset, radius) = (shape.Blur + shape.Line / 2f, MathF.Max(0, shape.Radius - shape.Line / 2f));
            using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur / 2.5f) : null;
            using var paint = White(shape.Line > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, shape.Line, blur);
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), radius, radius, paint);
        });
    }

    private (Raster, Vector2) Rasterise(GlyphLook look)
    {
        using var font = look.Face.At(look.Pixels);
        using var outline = font.GetGlyphPath(look.Id);
        if (outline is null || outline.IsEmpty)
            return default;

        var halo = look.IsHalo ? 1 + look.Pixels / 16 : 0;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, 1 + 2.5f * halo, 1 + 2.5f * halo), outwards: true);
        var raster = Add(new Vector2(bounds.Width, bounds.Height), canvas =>
        {
            using var blur = look.IsHalo ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, halo * 0.7f) : null;
            using var paint = White(look.IsHalo ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, halo * 1.5f, blur);
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.Translate(look.Shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(outline, paint);
        });
        return (raster, new Vector2(bounds.Left, -bounds.Bottom));
    }

    private Raster Add(Vector2 size, Action<SKCanvas> draw)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (width < 1 || height < 1)
            return default;

        foreach (var page in _pages)
        {
            if (page.TryAdd(width, height, draw) is { } placed)
                return placed;
        }

        var fresh = Math.Max(width, height) > PageSize / 2
            ? new AtlasPage(width + 2, height + 2)
            : new AtlasPage(PageSize, PageSize);
        _pages.Add(fresh);
        return fresh.TryAdd(width, height, draw)!.Value;
    }
}

/// <summary>A glyph at a size, shifted right by a part of a pixel; or the soft halo that sets it off from the world.</summary>
internal readonly record struct GlyphLook(Typeface Face, ushort Id, float Pixels, float Shift, bool IsHalo);
