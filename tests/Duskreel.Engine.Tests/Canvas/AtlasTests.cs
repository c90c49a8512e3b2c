/*
 * Checks that an atlas page starts with few rows and grows in height without moving or losing what
 * was drawn on it. The test keeps the pixels of a first shape, adds larger ones until the page
 * grows, and then compares.
 */
namespace Duskreel.Engine.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void A_page_holds_only_the_rows_it_has_filled_and_keeps_what_it_held_as_it_grows()
    {
        var atlas = new Atlas();
        var first = atlas.Of(new RoundedShape(Radius: 8, Line: 0, Blur: 0));
        var page = first.Page!;
        var held = page.Height;
        var drawn = PixelsOf(first);
        Assert.Contains(drawn, alpha => alpha == 255);
        // A pixel takes 4 bytes, so this holds only while the page has fewer rows than a quarter
        // of its width.
        Assert.True(page.Pixels.Length < page.Width * page.Width, "one small shape takes less than a quarter of a page");

        var shapes = new List<Raster> { first };
        // A new radius each time asks for a different shape; the limit inside ends the loop with a
        // failure if the page never grows.
        for (var radius = 9; page.Height == held; radius++)
        {
            Assert.True(radius < 400, "the page never grew");
            shapes.Add(atlas.Of(new RoundedShape(radius, Line: 0, Blur: 0)));
        }

        Assert.All(shapes, shape => Assert.Same(page, shape.Page));
        Assert.All(shapes, shape => Assert.True(shape.Corner.Y + shape.Size.Y < page.Height));
        Assert.Equal(drawn, PixelsOf(first));
        Assert.Equal(page.Width * page.Height * 4, page.Pixels.Length);
    }

    /// <summary>The alpha of each pixel of a raster, row by row.</summary>
    private static byte[] PixelsOf(Raster raster)
    {
        var (page, left, top) = (raster.Page!, (int)raster.Corner.X, (int)raster.Corner.Y);
        // Pixels are stored row by row in 4 bytes with alpha last. On a page 256 wide, pixel (2,
        // 1) has its alpha at (256 + 2) * 4 + 3 = 1035.
        return [.. Enumerable.Range(top, (int)raster.Size.Y).SelectMany(y => Enumerable.Range(left, (int)raster.Size.X)
            .Select(x => page.Pixels[(y * page.Width + x) * 4 + 3]))];
    }
}
