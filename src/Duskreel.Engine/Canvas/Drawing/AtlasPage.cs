using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskreel.Engine.Canvas;

/// <summary>
/// A sheet of premultiplied RGBA pixels, filled shelf by shelf with a clear pixel between neighbours. It holds only the
/// rows down to its lowest shelf, and grows as shelves are added, up to its tallest: most screens need a few words and
/// buttons, a small part of a full page, and a full page costs its size again on the graphics card.
/// </summary>
public sealed class AtlasPage(int width, int tallest)
{
    private const int FirstRows = 256;

    private int _x = 1;
    private int _y = 1;
    private int _shelfHeight;
    private (int From, int To)? _changedRows;

    public int Width => width;

    /// <summary>The rows held so far. A painter that keeps a copy of the page makes it again when this grows.</summary>
    public int Height => Pixels.Length / (width * 4);

    public byte[] Pixels { get; private set; } = [];

    /// <summary>The rows drawn on since this was last asked.</summary>
    public (int From, int To)? TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = null;
        return rows;
    }

    internal Raster? TryAdd(int w, int h, Action<SKCanvas> draw)
    {
        var wraps = _x + w + 1 > width;
        var (x, y) = wraps ? (1, _y + _shelfHeight + 1) : (_x, _y);
        if (x + w + 1 > width || y + h + 1 > tallest)
            return null;

        if (y + h + 1 > Height)
            Grow(y + h + 1);
        (_x, _y, _shelfHeight) = (x + w + 1, y, wraps ? h : Math.Max(_shelfHeight, h));
        _changedRows = (_changedRows?.From ?? y, Math.Max(_changedRows?.To ?? 0, y + h));

        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, Offset(x, y)), width * 4);
        draw(surface.Canvas);
        return new Raster(this, new Vector2(x, y), new Vector2(w, h), IsHollow: Pixels[Offset(x + w / 2, y + h / 2) + 3] == 0);
    }

    /// <summary>At least doubles the rows, so that a page that fills is copied only a few times.</summary>
    private void Grow(int rows)
    {
        rows = Math.Min(tallest, Math.Max(rows, Height == 0 ? FirstRows : 2 * Height));
        var pixels = GC.AllocateArray<byte>(width * rows * 4, pinned: true);
        Pixels.CopyTo(pixels, 0);
        Pixels = pixels;
    }

    private int Offset(int x, int y) => (y * width + x) * 4;
}
