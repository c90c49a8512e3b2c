namespace Duskreel.Persistence;

/// <summary>
/// Holds a moment read from the save to the length of what it times. A save written while the machine's clock ran ahead
/// would otherwise keep the player waiting for as long as the clock was off; one written while it ran behind only ends
/// early, as any time that has passed does.
/// </summary>
public static class SavedTimers
{
    /// <summary>The saved end, or the end of a full length from now when that comes sooner.</summary>
    public static long HoldEnd(this Log log, long end, long now, long length, string what)
    {
        var latest = now > long.MaxValue - length ? long.MaxValue : now + length;
        if (end <= latest) return end;

        log.Warning($"{what} was saved to end in {end - now} s, more than its full {length} s, and ends in {latest - now} s.");
        return latest;
    }
}
