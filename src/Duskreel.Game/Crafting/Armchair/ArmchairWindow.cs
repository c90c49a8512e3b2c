/*
 * Sets up the armchair window and the signals that join its views to ArmchairModel. Clicks travel
 * from the buttons through the presenter to the model. The model answers through IsCooldown and
 * EndTime, which the views listen to, so neither side calls the other directly.
 */
namespace Duskreel.Crafting;

/// <summary>The armchair at home, where the player rests his nerves.</summary>
[Install("Stations")]
public sealed class ArmchairWindow(ArmchairPresenter presenter) : AWindow(EWindowName.Armchair), IOpenWindow<Id>
{
    public void Open(Id structure) => presenter.CurrentStation.Value = structure;

    protected override void AddPanelBuilders()
    {
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<ArmchairBuilder>();
    }
}

[Install("Stations")]
public sealed class ArmchairPresenter
{
    public Signal OnClose { get; } = new();
    public Signal OnSleep { get; } = new();
    public Signal OnBoost { get; } = new();
    public Signal OnShow { get; } = new();
    /// <summary>
    /// Fired from outside the window when a cooldown changes; it leads to the same model method as
    /// OnShow.
    /// </summary>
    public Signal OnRedraw { get; } = new();
    public EventProperty<Id> CurrentStation { get; } = new(Id.None);
    public EventProperty<bool> IsCooldown { get; } = new();
    /// <summary>
    /// Keeps no value, unlike the properties above, so a timer that starts listening late gets its
    /// end time only from the next redraw during a cooldown.
    /// </summary>
    public Signal<long> EndTime { get; } = new();
}

[InstallUiPrefab("Stations")]
public sealed class ArmchairBuilder(ArmchairPresenter presenter, ArmchairModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
        var (sleep, boost, timer) = (Find("SleepButton"), Find("BoostButton"), Find("TimerContainer"));
        sleep.SubscribeOnClicked(presenter.OnSleep.Fire);
        boost.SubscribeOnClicked(presenter.OnBoost.Fire);
        // Adding the listener does not call it. The first visibility comes from OnShow, which
        // makes the model assign IsCooldown. Sleep shows only outside a cooldown, boost and timer
        // only during one.
        presenter.IsCooldown.AddListener(cooling =>
        {
            sleep.IsVisible = !cooling;
            boost.IsVisible = cooling;
            timer.IsVisible = cooling;
        });
        presenter.EndTime.AddListener(Find("Timer").ReplaceEndTime);
    }

    protected override void BindModels()
    {
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnSleep.AddListener(model.OnSleep);
        presenter.OnBoost.AddListener(model.OnBoost);
        presenter.OnShow.AddListener(model.OnRedraw);
        presenter.OnRedraw.AddListener(model.OnRedraw);
    }

    protected override void OnShow() => presenter.OnShow.Fire();
}
