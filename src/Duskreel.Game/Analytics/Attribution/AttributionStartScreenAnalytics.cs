/*
 * Sends the start event, then compares network time with the last mark in the game info to see
 * whether a day has gone by. The statistics count the returns tracked so far, which ends the check
 * after the last token.
 */
namespace Duskreel.Analytics;

/// <summary>Tracks every start, and the first three days on which the player comes back.</summary>
[Install("Project")]
public sealed class AttributionStartScreenAnalytics(
    IAttributionService service, INetworkTime networkTime, IStatistics statistics, SharedContext shared) : IInitializable
{
    private const string Started = "w3mqe8";
    private const string RetentionKey = "GameInfo.RollingRetention";

    private static readonly string[] RetentionDays = ["z0ptc2", "u2fzm8", "n6vzr1"];

    public void Initialize()
    {
        service.Track(Started);
        CheckRetention().Forget();
    }

    private async Job CheckRetention()
    {
        var days = statistics.GetEntry(RetentionKey).Count;
        if (days >= RetentionDays.Length || await networkTime.Get() is not { } now) return;

        var info = shared.GameInfoEntity!;
        var mark = info.LastEnterInGame.Value;
        // An early return leaves the mark alone, so starts 10 and 25 hours after it count as one
        // return, at the second.
        if (mark != 0 && now.Ticks - mark < TimeSpan.TicksPerDay) return;

        info.ReplaceLastEnterInGame(now.Ticks);
        // Zero means that no mark was set yet, so this start only sets one.
        if (mark == 0) return;

        statistics.IncrementValue(RetentionKey, 1);
        // The count was read before the increment, so it serves as a zero-based index.
        service.Track(RetentionDays[days]);
    }
}
