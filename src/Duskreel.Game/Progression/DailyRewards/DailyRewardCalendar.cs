namespace Duskreel.Progression;

/// <summary>The day's turn at ten in the morning, local time, in the clock's seconds.</summary>
public static class DailyRewardCalendar
{
    public const int TurnHour = 10;
    public const int GroupSize = 3;
    public const long Day = 86400;

    /// <summary>The latest turn not after the moment.</summary>
    public static long LatestTurn(long now)
    {
        var local = FromSeconds(now);
        var turn = local.Date.AddHours(TurnHour);
        return (local.Hour >= TurnHour ? turn : turn.AddDays(-1)).ToSeconds();
    }

    /// <summary>The first turn after the moment's hour: this morning's before ten, else tomorrow's.</summary>
    public static long NextTurn(long now)
    {
        var local = FromSeconds(now);
        var turn = local.Date.AddHours(TurnHour);
        return (local.Hour < TurnHour ? turn : turn.AddDays(1)).ToSeconds();
    }

    private static DateTime FromSeconds(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);
}
