using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskreel.Engine.Canvas;

/// <summary>A sheet of premultiplied RGBA pixels, filled shelf by shelf with a clear pixel between neighbours.</summary>
public sealed class AtlasPage(int width, int height)
{
    private int _x = 1;
    private int _y = 1;
    private int _shelfHeight;
    private (int From, int To)? _changedRows;

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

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
        if (x + w + 1 > width || y + h + 1 > height)
            return null;

        (_x, _y, _shelfHeight) = (x + w + 1, y, wraps ? h : Math.Max(_shelfHeight, h));
        _changedRows = (_changedRows?.From ?? y, Math.Max(_changedRows?.To ?? 0, y + h));

        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, Offset(x, y)), width * 4);
        draw(surface.Canvas);
        return new Raster(this, new Vector2(x, y), new Vector2(w, h), IsHollow: Pixels[Offset(x + w / 2, y + h / 2) + 3] == 0);
    }

    private int Offset(int x, int y) => (y * width + x) * 4;
}
