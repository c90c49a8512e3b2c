using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Duskreel.Desktop.Drawing;

/// <summary>Four bytes a pixel, alpha straight, rows from the top.</summary>
public sealed record Pixels(int Width, int Height, uint[] Data);

/// <summary>
/// Turns SVG into pixels, and keeps the result in a folder under the hash of its source, where the disk has room to
/// spare. Any thread may call it.
/// </summary>
/// <param name="isKept">Whether what it draws is added to the folder; a copy of the game that shares its data folder
/// with another only reads it.</param>
public sealed class SvgRasterizer(string cacheFolder, bool isKept = true)
{
    private const int LeastSize = 128;
    private const int GreatestSize = 1024;

    /// <summary>What the cache leaves free on the disk: many times what the save, its copy and the log take.</summary>
    private const long RoomLeft = 16L << 20;

    public Pixels Rasterize(byte[] source)
    {
        var path = Path.Combine(cacheFolder, $"{Convert.ToHexStringLower(SHA256.HashData(source))}.rgba");
        if (ReadCached(path) is { } cached)
            return cached;

        var pixels = Render(source);
        if (isKept) WriteCached(path, pixels);
        return pixels;
    }

    private static Pixels Render(byte[] source)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(new MemoryStream(source)) ?? throw new InvalidDataException("The SVG holds no picture.");
        var area = picture.CullRect;
        var longest = MathF.Max(area.Width, area.Height);
        var scale = Math.Clamp(longest, LeastSize, GreatestSize) / longest;
        var (width, height) = ((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.DrawPicture(picture);
        return new Pixels(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }

    private static Pixels? ReadCached(string path)
    {
        if (!File.Exists(path))
            return null;

        return MemoryMarshal.Cast<byte, uint>(File.ReadAllBytes(path).AsSpan()) is [var width, var height, .. var data]
            && width > 0 && height > 0 && (ulong)width * height == (ulong)data.Length
                ? new Pixels((int)width, (int)height, data.ToArray())
                : null;
    }

    // The cache is kept only where it leaves the disk room for the save and the log: without it the game only loads more
    // slowly, without them it cannot go on.
    private void WriteCached(string path, Pixels pixels)
    {
        var draft = Path.Combine(cacheFolder, Path.GetRandomFileName());
        try
        {
            var bytes = MemoryMarshal.AsBytes<uint>([(uint)pixels.Width, (uint)pixels.Height, .. pixels.Data]);
            Directory.CreateDirectory(cacheFolder);
            if (new DriveInfo(cacheFolder).AvailableFreeSpace < bytes.Length + RoomLeft) return;

            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft that cannot be deleted is gone with the cache folder.
        }
    }
}
