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

    [Theory]
    [InlineData(2, new[] { "09:59", "09:58", "00:02", "00:01", "00:00", null })]
    [InlineData(0, new[] { "09:59", "09:58", "24:00:00", "23:59:59" })]
    public void The_countdown_starts_from_a_guess_and_follows_the_samples_after_three_seconds(int sampled, string?[] shown)
    {
        _estimate.Add(new LoadResourcesData { Time = sampled });
        _estimate.Add(new LoadResourcesData { Time = sampled });
        Assert.Equal(shown, Enumerable.Range(1, shown.Length).Select(second => _estimate.TickTime(1, second)?.ToString()));
    }
}
