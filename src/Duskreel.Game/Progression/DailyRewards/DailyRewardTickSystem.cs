namespace Duskreel.Progression;

/// <summary>
/// Turns the days at the base: a new day once the last one was taken and its turn has come, and back to the start of
/// the group of three when a day was left waiting for more than a day.
/// </summary>
[Install("Base")]
public sealed class DailyRewardTickSystem(SharedContextProvider shared, IClock clock, IDailyRewardDatabase days) : IUpdateSystem
{
    private readonly int _count = days.Values.Count;

    public void Update()
    {
        if (shared.Context.PlayerEntity is not { } player || _count == 0)
            return;

        var (current, last, next) = (player.CurrentDailyReward.Value, player.LastDailyReward.Value, player.NextDailyReward.Value);
        var now = clock.Timestamp;
        if (current != last)
        {
            if (now - next > DailyRewardCalendar.Day) OnReset(player, current, now);
            return;
        }

        if (now < next)
            return;

        if (current + 1 < _count)
        {
            player.ReplaceCurrentDailyReward(current + 1);
            if (current == -1) player.ReplaceLastDailyReward(-1);
        }
        else
        {
            player.ReplaceCurrentDailyReward(0);
            player.ReplaceLastDailyReward(-1);
        }
    }

    private static void OnReset(SharedEntity player, int current, long now)
    {
        var first = current / DailyRewardCalendar.GroupSize * DailyRewardCalendar.GroupSize;
        player.ReplaceLastDailyReward(first - 1);
        player.ReplaceCurrentDailyReward(first);
        player.ReplaceNextDailyReward(DailyRewardCalendar.LatestTurn(now));
    }
}

/// <summary>Redraws the daily reward window whenever the days move.</summary>
[Install("Base")]
public sealed class OnRedrawDailyRewardCardsSystem(SharedContextProvider shared, DailyRewardPresenter presenter)
    : BatchReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.LastDailyReward.AddedOrRemoved(), SharedMatcher.CurrentDailyReward.AddedOrRemoved()))
{
    protected override void Execute(List<SharedEntity> changed) => presenter.OnRedraw.Fire();
}
