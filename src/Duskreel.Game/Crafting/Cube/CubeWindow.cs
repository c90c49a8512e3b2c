/*
 * Builds the cube's window and wires it to its logic through CubePresenter, the shared hub of
 * signals and values. Clicks fire presenter signals, which BindModels routes to CubeModel and
 * CubePurchaser; these write values back, and the listeners from BindViews turn them into visible
 * changes. Opening the window sets CurrentStation, which the models use to find the container.
 * RedrawCubeSystem closes the loop by asking for a redraw when that station's container changes.
 */
namespace Duskreel.Crafting;

/// <summary>The conjuror's cube: it makes a random thing for a share of the player's nerve, and keeps it until taken.</summary>
[Install("Stations")]
public sealed class CubeWindow(CubePresenter presenter) : AWindow(EWindowName.Cube), IOpenWindow<Id>
{
    /// <summary>
    /// The station must be set before a redraw or a click, since the models throw when it has no
    /// container.
    /// </summary>
    public void Open(Id structure) => presenter.CurrentStation.Value = structure;

    protected override void AddPanelBuilders()
    {
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<CubeBuilder>();
    }
}

/// <summary>
/// Holds no logic: the views and the models meet here, and neither side needs a reference to the
/// other's elements.
/// </summary>
[Install("Stations")]
public sealed class CubePresenter
{
    public Signal OnClose { get; } = new();
    public Signal OnCreateItem { get; } = new();
    public Signal OnTakeItem { get; } = new();
    public Signal OnBoost { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnRedraw { get; } = new();
    public Signal OnCreateSuccess { get; } = new();
    public EventProperty<Id> CurrentStation { get; } = new(Id.None);
    public EventProperty<bool> IsCooldown { get; } = new();
    public EventProperty<int> Price { get; } = new();
    public EventProperty<bool> IsStored { get; } = new();
    public EventProperty<int> StoredCount { get; } = new();
    public EventProperty<ItemId> StoredItem { get; } = new();
    public Signal<long> EndTime { get; } = new();
}

[InstallUiPrefab("Stations")]
public sealed class CubeBuilder(CubePresenter presenter, CubeModel model, CubePurchaser purchaser) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
        var (create, take, boost) = (Find("CreateItemButton"), Find("TakeItemButton"), Find("BoostButton"));
        create.SubscribeOnClicked(presenter.OnCreateItem.Fire);
        take.SubscribeOnClicked(presenter.OnTakeItem.Fire);
        boost.SubscribeOnClicked(presenter.OnBoost.Fire);

        // The price stands beside the key only while the key can be turned.
        var (timer, line) = (Find("TimerContainer"), Find("LineElement"));
        // Swaps two sets of elements: cooling shows the boost button and the timer, and otherwise
        // the create button and the price line show.
        presenter.IsCooldown.AddListener(cooling =>
        {
            create.IsVisible = !cooling;
            line.IsVisible = !cooling;
            boost.IsVisible = cooling;
            timer.IsVisible = cooling;
        });
        presenter.EndTime.AddListener(Find("Timer").ReplaceEndTime);
        presenter.Price.AddListener(price => line.ReplaceLocalization(new LocalizationKey("Ui.Cube.Parameter.1", $"{price}")));

        var (slot, name) = (Find("RewardSlot"), Find("NameText"));
        // Taking is offered only while something is stored, so OnTakeItem normally finds a filled
        // cell.
        presenter.IsStored.AddListener(stored =>
        {
            take.IsVisible = stored;
            slot.IsVisible = stored;
            name.IsVisible = stored;
        });
        // The item's id serves twice: as the icon's id, and with ".Name" added as the key of its
        // localized name.
        presenter.StoredItem.AddListener(item =>
        {
            slot.ReplaceIconId(item.Value);
            name.ReplaceLocalization(new LocalizationKey($"{item.Value}.Name"));
        });
        // A single item shows no number: a count of 1 gives an empty text, 3 gives "3".
        presenter.StoredCount.AddListener(count => slot.ReplaceString(count < 2 ? "" : $"{count}"));
    }

    protected override void BindModels()
    {
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnCreateItem.AddListener(purchaser.OnCreateItem);
        presenter.OnTakeItem.AddListener(purchaser.OnTakeItem);
        presenter.OnBoost.AddListener(model.OnBoost);
        // CubePurchaser fires this after a paid creation, and CubeModel then fills the cube.
        presenter.OnCreateSuccess.AddListener(model.OnCreateSuccess);
        presenter.OnShow.AddListener(Redraw);
        presenter.OnRedraw.AddListener(Redraw);
    }

    protected override void OnShow() => presenter.OnShow.Fire();

    /// <summary>
    /// The two halves draw different things: the model the contents and the cooldown, the purchaser
    /// the price.
    /// </summary>
    private void Redraw()
    {
        model.OnRedraw();
        purchaser.OnRedraw();
    }
}

/// <summary>Redraws the cube's window when its container changes.</summary>
[Install("Stations")]
public sealed class RedrawCubeSystem(StorekeeperContext storekeeper, CubePresenter presenter)
    : BatchReactiveSystem<StorekeeperEntity>(storekeeper.On(StorekeeperMatcher.Changed.Added()))
{
    protected override void Execute(List<StorekeeperEntity> changed)
    {
        // One redraw serves the whole batch, however many containers changed. The pattern checks
        // that an owner exists before its value is read, and other stations' containers are passed
        // over.
        if (changed.Any(container => container is { HasOwner: true, HasContainerId: true }
                && container.Owner.Value == presenter.CurrentStation.Value))
            presenter.OnRedraw.Fire();
    }
}
