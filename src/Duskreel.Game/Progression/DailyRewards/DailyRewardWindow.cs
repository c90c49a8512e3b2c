/*
 * Joins the daily reward window's views to its logic through a presenter that both sides share.
 * The builder subscribes the panel's elements to the presenter's properties and signals, and the
 * model to the signals that clicks, activation and showing fire. Results travel back the same way:
 * the model and the card drawer set or fire presenter values, and the listeners bound here update
 * the elements. The panel id and toggles must be in place before activation, which reads both.
 */
namespace Duskreel.Progression;

/// <summary>The days of the daily reward, as cards, with the countdown to the next one.</summary>
[Install("Base")]
public sealed class DailyRewardWindow() : APrebuildWindow(EWindowName.DailyReward)
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<DailyRewardBuilder>();
    }
}

/// <summary>
/// Holds the window's state and signals without deciding anything, so the model, the drawer and the
/// redraw system can reach the window without knowing its elements.
/// </summary>
[Install("Base")]
public sealed class DailyRewardPresenter
{
    public Signal OnActivate { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnRedraw { get; } = new();
    public Signal OnRightArrowClick { get; } = new();
    public Signal OnLeftArrowClick { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);

    /// <summary>The cards in the order of the days.</summary>
    public EventProperty<List<UiEntity>> Cards { get; } = new([]);

    /// <summary>True once today's reward is taken.</summary>
    public Signal<bool> EnableTimer { get; } = new();

    /// <summary>
    /// The moment at which the next day turns, in the clock's seconds, and not the time left until
    /// then.
    /// </summary>
    public Signal<long> EndTime { get; } = new();
    public EventProperty<List<UiEntity>> Toggles { get; } = new([]);

    /// <summary>The scroll position: the first card shown.</summary>
    public EventProperty<int> CurrentDailyReward { get; } = new();
}

[InstallUiPrefab("Base")]
public sealed class DailyRewardBuilder(DailyRewardPresenter presenter, DailyRewardModel model) : APanelBuilder
{
    /// <summary>
    /// The order matters, because the model lights toggles by their index; there is one for each
    /// day of a group of three.
    /// </summary>
    private static readonly string[] ToggleNames = ["DailyToggle_1", "DailyToggle_2", "DailyToggle_3"];

    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelId.Value = panel.Id.Value;
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);

        var scroll = Find("CardsScroll");
        // The drawer clears and refills one and the same list, then fires the property itself,
        // which is how the scroll learns of new cards.
        presenter.Cards.AddListener(cards => scroll.ReplaceScrollElements(cards));
        presenter.CurrentDailyReward.AddListener(scroll.ReplaceInt);

        var (timer, countdown, getReward) = (Find("TimerContainer"), Find("Timer"), Find("GetRewardContainer"));
        // The countdown and the claim container share one flag, so exactly one of them is visible
        // after each signal.
        presenter.EnableTimer.AddListener(taken =>
        {
            timer.IsVisible = taken;
            getReward.IsVisible = !taken;
        });
        presenter.EndTime.AddListener(countdown.ReplaceEndTime);

        foreach (var name in ToggleNames)
            presenter.Toggles.Value.Add(Find(name));

        var (left, right) = (Find("LeftArrowButton"), Find("RightArrowButton"));
        right.SubscribeOnClicked(presenter.OnRightArrowClick.Fire);
        left.SubscribeOnClicked(presenter.OnLeftArrowClick.Fire);
        // An arrow with no more days beyond it is greyed, for a press could show nothing new.
        presenter.CurrentDailyReward.AddListener(shown =>
        {
            // With 10 days and a page of 6 the position runs from 0 to 4: left is off at 0 and
            // right at 4. With six days or fewer both stay off.
            left.IsInteractable = shown > 0;
            right.IsInteractable = shown < presenter.Cards.Value.Count - DailyRewardModel.Page;
        });
    }

    protected override void BindModels()
    {
        presenter.OnActivate.AddListener(model.OnActivate);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnShow.AddListener(model.OnShow);
        // This signal comes from the reactive system that watches the player's days, not from an
        // element of the panel.
        presenter.OnRedraw.AddListener(model.OnRedraw);
        presenter.OnLeftArrowClick.AddListener(model.OnLeftArrowClicked);
        presenter.OnRightArrowClick.AddListener(model.OnRightArrowClicked);
    }

    /// <summary>
    /// Has to run before the window is shown, because the opening scroll position is limited by the
    /// number of cards made here.
    /// </summary>
    protected override void Activate() => presenter.OnActivate.Fire();

    protected override void OnShow() => presenter.OnShow.Fire();
}
