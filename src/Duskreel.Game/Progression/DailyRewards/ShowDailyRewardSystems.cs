namespace Duskreel.Progression;

/// <summary>Opens the daily reward by itself for a player past the base tutorial, whenever a day is waiting.</summary>
[Install("Base")]
public sealed class DailyRewardAutoOpen(SharedContext shared, TutorialContext tutorials, IWindowOpener windows)
{
    public void TryShow()
    {
        if (shared.PlayerEntity is not { } player || player.CurrentDailyReward.Value == player.LastDailyReward.Value)
            return;
        if (!tutorials.HasCompletedTutorials || !tutorials.CompletedTutorials.Value.Contains("BaseTutorial"))
            return;

        windows.OpenWindow(EWindowName.DailyReward, EOpenWindowType.Queue);
    }
}

[Install("Base")]
public sealed class ShowDailyRewardAfterPrebuildSystem(DailyRewardAutoOpen show) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild() => show.TryShow();
}

[Install("Base")]
public sealed class ShowDailyRewardSystem(SharedContext shared, DailyRewardAutoOpen show)
    : BatchReactiveSystem<SharedEntity>(shared.On(SharedMatcher.LastDailyReward.AddedOrRemoved(), SharedMatcher.CurrentDailyReward.AddedOrRemoved()))
{
    protected override void Execute(List<SharedEntity> changed) => show.TryShow();
}
