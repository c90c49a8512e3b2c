/*
 * Builds the map screen from two panels and joins each to its presenter and model. BindViews ties
 * the named elements to the presenter's signals, BindModels ties the model to them, and Activate
 * fires the first ones, so the listeners must be in place by then. A click on a house reaches two
 * listeners: DrawInfo, which fills the info block from the clicked button, and the model. The
 * currency panel takes no clicks; its labels just follow its presenter's signals.
 */
namespace Duskreel.Progression;

/// <summary>The district with its houses, and the bar of coins, nerve and energy over it.</summary>
[Install("Base")]
public sealed class MapWindow() : APrebuildWindow(EWindowName.Map)
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<MapBuilder>();
        AddBuilder<MapCurrencyBuilder>();
    }
}

[InstallUiPrefab("Base")]
public sealed class MapBuilder(MapPresenter presenter, MapModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelName = panel.Name.Value;
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
        presenter.OnClickedLocation.AddListener(DrawInfo);
        presenter.OnDrawLocationInfo.AddListener(Find("LocationInfoContainer").SetVisible);
        Find("EnterButton").SubscribeOnClicked(presenter.OnClickEnterButton.Fire);
        // The skull container gets the difficulty as a plain int, and the enter button gets its
        // energy state as a bool; neither signal changes whether the element is visible.
        presenter.Difficulty.AddListener(Find("SkullContainer").ReplaceInt);
        presenter.IsEnoughEnergy.AddListener(Find("EnterButton").ReplaceBool);
        presenter.ResourcesContainer = Find("ResourcesContainer").RectTransform.Value;
    }

    protected override void BindModels()
    {
        presenter.OnClickedLocation.AddListener(model.OnClickLocationButton);
        presenter.OnClickEnterButton.AddListener(model.OnClickEnterButton);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.CurrentLocation.AddListener(location => model.OnChangeCurrentLocation(location));
        presenter.OnRefresh.AddListener(model.OnRefresh);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.Activate.AddListener(model.OnActivate);
    }

    protected override void Activate()
    {
        presenter.Activate.Fire();
        // Sends out the location already held, without an assignment, so that
        // OnChangeCurrentLocation also runs for the one the map opens with.
        presenter.CurrentLocation.Fire();
    }

    protected override void OnShow() => presenter.OnShow.Fire();

    private void DrawInfo(UiEntity button)
    {
        var location = button.LocationId.Value;
        var place = button.MapElement.Value;
        Find("Name").Localize($"{location}.Name");
        Find("Preview").ReplaceIconId($"{location}.Preview");
        Find("BossName").Localize("Ui.Map.LocationInfo.BossName", place.BossName);

        var enter = Find("EnterButton");
        enter.ReplaceString($"-{place.EnergyCost}");
        // A cost of 5 reads "-5". The button is shown only for a house that is neither locked nor
        // hidden; lack of energy does not hide it, since that arrives separately through
        // IsEnoughEnergy.
        enter.IsVisible = !place.Locked && !place.Hidden;
        Find("ResourcesScrollbar").ReplaceFloat(0);

        var needsItem = place.RequiredItem != "";
        Find("NeedItemContainer").IsVisible = needsItem;
        // An empty RequiredItem means that no item is needed. The icon then keeps its former
        // picture, which does not show because its container is hidden.
        if (needsItem) Find("NeedItemIcon").ReplaceIconId(place.RequiredItem);

        var needsQuest = place.RequiredQuest != LocalizationKey.None;
        var quest = Find("NeedQuestLabel");
        quest.IsVisible = needsQuest;
        if (needsQuest) quest.ReplaceLocalization(place.RequiredQuest);

        var description = Find("DescriptionLabel");
        description.Localize($"{location}.Description");
        // The description gives way to either requirement. A house that needs both an item and a
        // quest shows both notes and no description.
        description.IsVisible = !needsItem && !needsQuest;
    }
}

[InstallUiPrefab("Base")]
public sealed class MapCurrencyBuilder(MapCurrencyPresenter presenter, MapCurrencyModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.SetCoinsCount.AddListener(Find("CoinsCount").SetNumber);
        presenter.SetPsycheCount.AddListener(Find("PsycheCount").SetNumber);
        presenter.SetEnergyCount.AddListener(Find("EnergyCount").SetNumber);

        var timer = Find("EnergyTimer");
        var full = Find("MaxEnergyLabel");
        presenter.SetEnergyTimer.AddListener(timer.ReplaceEndTime);
        // The label and the timer exclude each other: full energy shows the label, anything less
        // shows the countdown.
        presenter.IsFull.AddListener(isFull =>
        {
            full.IsVisible = isFull;
            timer.IsVisible = !isFull;
        });
    }

    protected override void BindModels() => presenter.OnActivate.AddListener(model.OnActivate);

    protected override void Activate() => presenter.OnActivate.Fire();
}
