namespace Duskreel.Core;

/// <summary>
/// Smooths the download's samples into a speed and a countdown steady enough to read. The time left is what is still to
/// come over the mean speed of the samples since the last estimate, those on which nothing came among them, so that a
/// download that comes in bursts is not taken at the speed of its bursts. While something is still to come the countdown
/// never reaches 00:00: at its last second it asks the samples again.
/// </summary>
public sealed class DownloadEstimate
{
    private const int FirstGuessSeconds = 600;
    private const int UnknownSeconds = 86400;
    private const float FirstEstimateAfter = 3;
    private const float EstimateEvery = 10;
    private const int BitsPerByte = 8;

    private (float Sum, int Count) _speeds;
    private (double Sum, int Count) _sinceEstimate;
    private float _megabytesLeft;
    private float _untilSpeed;
    private float _untilEstimate = FirstEstimateAfter;
    private int _secondsLeft = FirstGuessSeconds;
    private long _lastCountdown;

    public void Add(LoadResourcesData sample)
    {
        _speeds = (_speeds.Sum + sample.Speed, _speeds.Count + 1);
        _sinceEstimate = (_sinceEstimate.Sum + sample.Speed, _sinceEstimate.Count + 1);
        _megabytesLeft = sample.TotalSize - sample.Size;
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

        if ((_untilEstimate > 0 && _secondsLeft > 1) || _sinceEstimate.Count <= 1)
            return _secondsLeft <= 1 ? null : new TimeEntry(--_secondsLeft);
        var speed = _sinceEstimate.Sum / _sinceEstimate.Count;
        _secondsLeft = speed > 0 ? (int)Math.Max(1, Math.Ceiling(_megabytesLeft * BitsPerByte / speed)) : UnknownSeconds;
        (_sinceEstimate, _untilEstimate) = (default, EstimateEvery);
        return new TimeEntry(_secondsLeft);
    }
}
