/*
 * Checks parts of the desktop host without opening a window: the pacing of updates, the reading of
 * the size option and the cache of drawn textures. Time comes from a fake clock and the cache
 * lives in a temporary folder, so neither real time nor a player's files play a part.
 */
using Duskreel.Desktop;
using Duskreel.Desktop.Drawing;
using Microsoft.Extensions.Time.Testing;

namespace Duskreel.Scenarios.Desktop;

public sealed class HostTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void There_are_sixty_updates_a_second_at_any_frame_rate_and_few_after_a_stall(int framesPerSecond)
    {
        var clock = new FakeTimeProvider();
        var pacer = new UpdatePacer(clock);

        // A frame is cut to whole ticks of 100 ns: 1440 frames of 69,444 ticks make 99,999,360,
        // just short of ten seconds, so the 600th update may not be due yet.
        Assert.InRange(Enumerable.Range(0, framesPerSecond * 10).Sum(_ => After(1.0 / framesPerSecond)), 599, 600);
        Assert.Equal(UpdatePacer.MostCatchUp, After(30));
        // What a stall leaves above the cap is dropped and not paid off in later frames.
        Assert.Equal(0, After(0.001));

        int After(double seconds)
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            return pacer.TakeDue();
        }
    }

    [Theory]
    [InlineData("1024x576", true)]
    [InlineData("1024", false)]
    [InlineData("0x0", false)]
    [InlineData("widextall", false)]
    public void A_wrong_size_stops_the_start(string size, bool starts) =>
        Assert.Equal(
            starts, LaunchOptions.Parse(["--size", size], options => options.Size == (1024, 576) ? 0 : throw new Exception()) == 0);

    [Fact]
    public void A_texture_comes_from_the_cache_unless_that_is_damaged()
    {
        var folder = Directory.CreateTempSubdirectory();
        var svg =
            """<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128"><rect width="128" height="128" fill="red"/></svg>"""u8.ToArray();
        var rasterizer = new SvgRasterizer(folder.FullName);
        Assert.Equal(0xFF0000FF, rasterizer.Rasterize(svg).Data[^1]);
        var cached = folder.GetFiles().Single().FullName;

        // The changed last pixel reads as 7, which only the file could give, as drawing again
        // would give red.
        File.WriteAllBytes(cached, [.. File.ReadAllBytes(cached)[..^4], 7, 0, 0, 0]);
        Assert.Equal(7u, rasterizer.Rasterize(svg).Data[^1]);

        File.WriteAllBytes(cached, File.ReadAllBytes(cached)[..101]);
        Assert.Equal(0xFF0000FF, rasterizer.Rasterize(svg).Data[^1]);
        folder.Delete(recursive: true);
    }
}
