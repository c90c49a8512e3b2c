namespace Duskreel.Progression;

/// <summary>
/// Opens the daily reward by itself for a player past the base tutorial, whenever a day is waiting; in a copy that
/// another holds the data folder from, only once the word of it has shown, as a gift taken there is saved nowhere.
/// </summary>
[Install("Base")]
public sealed class DailyRewardAutoOpen(
    SharedContextProvider shared, TutorialContext tutorials, UiContext ui, IWindowOpener windows, SaveProblems problems) : ITickable
{
    // Asked once until it shows: a queued opening is not on the stack yet, and a second one would open it twice.
    private bool _isAsked;
    private bool _isHeldForWord;

    public void OnShown() => _isAsked = false;

    public void TryShow()
    {
        if (_isAsked || ui.IsCurrent(EWindowName.DailyReward))
            return;
        if (shared.Context.PlayerEntity is not { } player || player.CurrentDailyReward.Value == player.LastDailyReward.Value)
            return;
        if (!tutorials.HasCompletedTutorials || !tutorials.CompletedTutorials.Value.Contains("BaseTutorial"))
            return;

        if (problems.IsWaiting(SaveProblems.Shared))
        {
            _isHeldForWord = true;
            return;
        }

        _isAsked = true;
        windows.OpenWindow(EWindowName.DailyReward, EOpenWindowType.Queue);
    }

    public void Tick()
    {
        if (!_isHeldForWord || problems.IsWaiting(SaveProblems.Shared) || !ui.IsCurrent(EWindowName.Hud)) return;
        _isHeldForWord = false;
        TryShow();
    }
}

[Install("Base")]
public sealed class ShowDailyRewardAfterPrebuildSystem(DailyRewardAutoOpen show) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild() => show.TryShow();
}

[Install("Base")]
public sealed class ShowDailyRewardSystem(SharedContextProvider shared, DailyRewardAutoOpen show)
    : BatchReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.LastDailyReward.AddedOrRemoved(), SharedMatcher.CurrentDailyReward.AddedOrRemoved()))
{
    protected override void Execute(List<SharedEntity> changed) => show.TryShow();
}
