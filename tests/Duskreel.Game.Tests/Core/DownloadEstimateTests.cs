namespace Duskreel.Game.Tests.Core;

public sealed class DownloadEstimateTests
{
    private readonly DownloadEstimate _estimate = new();

    [Fact]
    public void The_speed_is_the_mean_of_the_last_second_and_zero_without_samples()
    {
        Assert.Equal(0, _estimate.TickSpeed(0.1f));
        _estimate.Add(new LoadResourcesData { Speed = 2 });
        _estimate.Add(new LoadResourcesData { Speed = 6 });
        Assert.Null(_estimate.TickSpeed(0.5f));
        Assert.Equal(4, _estimate.TickSpeed(0.5f));
    }

    /// <summary>A megabyte left at 4 Mbit/s is two seconds; the countdown holds at its last second until samples come.</summary>
    [Theory]
    [InlineData(4, new[] { "09:59", "09:58", "00:02", "00:01", null, null })]
    [InlineData(0, new[] { "09:59", "09:58", "24:00:00", "23:59:59" })]
    public void The_countdown_starts_from_a_guess_and_follows_the_samples_after_three_seconds(float speed, string?[] shown)
    {
        _estimate.Add(new LoadResourcesData { Size = 1, TotalSize = 2, Speed = speed });
        _estimate.Add(new LoadResourcesData { Size = 1, TotalSize = 2, Speed = speed });
        Assert.Equal(shown, Enumerable.Range(1, shown.Length).Select(second => _estimate.TickTime(1, second)?.ToString()));
    }

    /// <summary>
    /// Ten megabytes that come in bursts: one sample in ten sees 16 Mbit/s and the rest nothing, 0.2 MB a second in all.
    /// The countdown follows the true time left, and reads 00:00 only once nothing is left.
    /// </summary>
    [Fact]
    public void A_download_in_bursts_is_counted_down_at_its_mean_speed_and_never_to_nothing_while_bytes_are_to_come()
    {
        const float total = 10, perSecond = 0.2f;
        var done = 0f;
        for (var second = 1; done < total; second++)
        {
            for (var sample = 0; sample < 20; sample++)
            {
                var burst = sample % 10 == 0;
                if (burst) done = MathF.Min(total, done + perSecond / 2);
                _estimate.Add(new LoadResourcesData { Size = done, TotalSize = total, Speed = burst ? 16 : 0 });
            }

            if (_estimate.TickTime(1, second) is not { } left) continue;
            var truth = (total - done) / perSecond;
            Assert.True(left.TotalSeconds > 0, $"{left} shown at {done} MB of {total}");
            if (second >= 3) Assert.InRange(left.TotalSeconds, truth - 2, truth + 2);
        }
    }
}
