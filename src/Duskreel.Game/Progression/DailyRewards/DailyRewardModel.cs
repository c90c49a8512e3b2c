/*
 * Answers the daily reward window's signals by reading the player's current and last day and
 * passing the result to cards, toggles and timer. A day waits to be claimed while the two differ,
 * and cards up to the last one taken are selected. Activation has to come first, since showing,
 * redrawing and paging all work on the card list that the drawer fills then.
 */
namespace Duskreel.Progression;

/// <summary>Draws the days' progress on the cards and the toggles, and scrolls the cards by pages.</summary>
[Install("Base")]
public sealed class DailyRewardModel(
    DailyRewardPresenter presenter,
    DailyRewardCardDrawer drawer,
    DailyRewardAutoOpen autoOpen,
    SharedContextProvider shared,
    IWindowOpener windows)
{
    public const int Page = 6;

    private SharedEntity Player => shared.Context.PlayerEntity!;

    private List<UiEntity> Cards => presenter.Cards.Value;

    public void OnActivate()
    {
        drawer.OnCreate();
        DrawToggles();
    }

    public void OnShow()
    {
        autoOpen.OnShown();
        // Opens at the current day, but no further than the last full page: of 10 cards, day 7
        // gives 4. Day -1, or fewer than six cards, gives 0.
        presenter.CurrentDailyReward.Value = Math.Max(0, Math.Min(Player.CurrentDailyReward.Value, Cards.Count - Page));
        DrawTimer();
    }

    public void OnRedraw()
    {
        var (current, last) = (Player.CurrentDailyReward.Value, Player.LastDailyReward.Value);
        // Changes the cards in place by the same rule the drawer used when it made them, so none
        // is returned to the pool.
        for (var i = 0; i < Cards.Count; i++)
        {
            Cards[i].ReplaceBool(current != last && i == current);
            Cards[i].IsSelected = last >= i;
        }

        DrawToggles();
        DrawTimer();
    }

    public void OnLeftArrowClicked() => ChangeDailyRewardPosition(-Page);

    public void OnRightArrowClicked() => ChangeDailyRewardPosition(Page);

    /// <summary>Closing takes the card in view, when it is the one waiting.</summary>
    public void OnClose()
    {
        windows.RootWindow();
        // With no cards the position is 0 and fails the upper bound, so nothing is clicked.
        if (presenter.CurrentDailyReward.Value is var shown && shown >= 0 && shown < Cards.Count)
            Cards[shown].IsClicked = true;
    }

    private void ChangeDailyRewardPosition(int delta)
    {
        var position = presenter.CurrentDailyReward.Value + delta;
        presenter.CurrentDailyReward.Value = position < 0 ? 0 : Math.Max(0, Math.Min(position, Cards.Count - Page));
    }

    private void DrawToggles()
    {
        // Day 4 gives 1 and lights the first two toggles; day -1 gives -1 and lights none.
        var filled = Player.CurrentDailyReward.Value % DailyRewardCalendar.GroupSize;
        var toggles = presenter.Toggles.Value;
        for (var t = 0; t < toggles.Count; t++)
            toggles[t].ReplaceBool(filled >= t);
    }

    private void DrawTimer()
    {
        // Equal days mean that nothing waits, so the countdown shows in place of the claim.
        presenter.EnableTimer.Fire(Player.CurrentDailyReward.Value == Player.LastDailyReward.Value);
        presenter.EndTime.Fire(Player.NextDailyReward.Value);
    }
}
