namespace Duskreel.Core;

/// <summary>Smooths the download's samples into a speed and a countdown steady enough to read.</summary>
public sealed class DownloadEstimate
{
    private const int FirstGuessSeconds = 600;
    private const int UnknownSeconds = 86400;
    private const float FirstEstimateAfter = 3;
    private const float EstimateEvery = 10;

    private (float Sum, int Count) _speeds;
    private (long Sum, int Count) _times;
    private float _untilSpeed;
    private float _untilEstimate = FirstEstimateAfter;
    private int _secondsLeft = FirstGuessSeconds;
    private long _lastCountdown;

    public void Add(LoadResourcesData sample)
    {
        _speeds = (_speeds.Sum + sample.Speed, _speeds.Count + 1);
        _times = (_times.Sum + sample.Time, _times.Count + 1);
    }

    public void Restart() => (_untilEstimate, _secondsLeft) = (FirstEstimateAfter, FirstGuessSeconds);

    /// <summary>The mean speed, once a second.</summary>
    public float? TickSpeed(float deltaTime)
    {
        if ((_untilSpeed -= deltaTime) > 0) return null;
        var mean = _speeds.Count == 0 ? 0 : _speeds.Sum / _speeds.Count;
        (_speeds, _untilSpeed) = (default, 1);
        return mean;
    }

    /// <summary>The time left, whenever it has changed.</summary>
    public TimeEntry? TickTime(float deltaTime, long timestamp)
    {
        _untilEstimate -= deltaTime;
        if (_lastCountdown >= timestamp) return null;
        _lastCountdown = timestamp;

        if (_untilEstimate > 0 || _times.Count <= 1) return _secondsLeft == 0 ? null : new TimeEntry(--_secondsLeft);
        _secondsLeft = _times.Sum > 0 ? (int)(_times.Sum / _times.Count) : UnknownSeconds;
        (_times, _untilEstimate) = (default, EstimateEvery);
        return new TimeEntry(_secondsLeft);
    }
}
