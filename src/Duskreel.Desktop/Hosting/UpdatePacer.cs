namespace Duskreel.Desktop;

/// <summary>Says how many updates are due: sixty a second, but after a long stall the lost time is let go.</summary>
public sealed class UpdatePacer(TimeProvider clock)
{
    public const int MostCatchUp = 6;

    /// <summary>
    /// A screen's sixty frames are never exactly ours; without some slack, updates would come in twos and nones.
    /// </summary>
    private const double Slack = 0.2;

    private long _lastAsked = clock.GetTimestamp();
    private double _owed;

    public int TakeDue()
    {
        var now = clock.GetTimestamp();
        _owed = Math.Min(_owed + clock.GetElapsedTime(_lastAsked, now).TotalSeconds * GameTime.FramesPerSecond, MostCatchUp);
        _lastAsked = now;

        var due = _owed < 1 - Slack ? 0 : Math.Max(1, (int)_owed);
        _owed -= due;
        return due;
    }
}
