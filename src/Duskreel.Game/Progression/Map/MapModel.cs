/*
 * Fills the location buttons, follows the selection and starts the trip, while MapPresenter holds
 * the state between calls: the selected button, the current location and the loot icons.
 * OnActivate forwards clicks to the presenter, and OnShow writes what each button displays. A
 * click sets the current location, OnChangeCurrentLocation draws its loot, difficulty and energy
 * check, and OnClickEnterButton either opens the energy dialog or asks for an ad and then travels.
 * The loot icons come from a pool, so changing location and closing the map both hand them back.
 */
namespace Duskreel.Progression;

/// <summary>What the map does: shows each house as open, locked or hidden, and takes the player to the one chosen.</summary>
[Install("Base")]
public sealed class MapModel(
    IWindowOpener windows,
    MapPresenter presenter,
    IResourceItemPool resources,
    MapContextProvider map,
    IInventory wallet,
    ILocationController locations,
    QuestContextProvider quests,
    IQuestDatabase journal,
    IStatistics statistics,
    IPlayerInventory inventory,
    UiContext ui,
    MapEnergyPopupController energyPopup,
    ILocalizationProvider localization,
    IInterstitialAdvertiseFacade ads,
    LocationAnalytics analytics,
    SharedContextProvider shared)
{
    private readonly Group<MapEntity> _locations = map.Context.GetGroup(MapMatcher.AllOf(MapMatcher.Id, MapMatcher.LocationName));

    /// <summary>Set once a trip is asked for: the ad and the curtain are still to come, and a second press must not go again.</summary>
    private bool _isTravelling;

    /// <summary>
    /// A location without a button on this panel is passed over.
    /// </summary>
    public void OnActivate()
    {
        foreach (var location in _locations)
            Button(location)?.SubscribeOnClicked(presenter.OnClickedLocation.Fire);
    }

    public void OnShow()
    {
        foreach (var location in _locations)
            Button(location)?.ReplaceMapElement(Describe(location));
    }

    public void OnClickLocationButton(UiEntity button)
    {
        // Pressing the selected button again changes nothing.
        if (presenter.SelectedLocation.Value == button)
            return;

        presenter.SelectedLocation.Value?.IsSelected = false;
        presenter.SelectedLocation.Value = button;
        button.IsSelected = true;
        presenter.CurrentLocation.Value = button.LocationId.Value;
    }

    public void OnChangeCurrentLocation(LocationId id)
    {
        // The icons go back before the id is looked up, because an id with no location, such as
        // None, returns early and would otherwise leave the old loot on show.
        ReturnLoot();
        presenter.OnDrawLocationInfo.Fire(id != LocationId.None);
        if (map.Context.GetEntityWithLocationName(id) is not { } location)
            return;

        var items = presenter.LocationItems.Value;
        foreach (var item in location.PossibleLoot.Values)
        {
            var icon = resources.Get(ui.GetEntityWithName(presenter.PanelName)!.Id.Value, presenter.ResourcesContainer);
            icon.ReplaceIconId(item);
            icon.ReplaceInt(0);
            items.Add(icon);
        }

        // The list was filled in place, without assigning the property, so the change is announced
        // by hand.
        presenter.LocationItems.Fire();
        presenter.IsEnoughEnergy.Fire(IsEnoughEnergy(location));
        presenter.Difficulty.Fire(location.Difficulty.Value);
    }

    public void OnRefresh()
    {
        if (map.Context.GetEntityWithLocationName(presenter.CurrentLocation.Value) is { } location)
            presenter.IsEnoughEnergy.Fire(IsEnoughEnergy(location));
    }

    public void OnClickEnterButton()
    {
        if (_isTravelling || map.Context.GetEntityWithLocationName(presenter.CurrentLocation.Value) is not { } location)
            return;

        if (!IsEnoughEnergy(location))
        {
            energyPopup.Show();
            return;
        }

        // Raised before the ad is asked for, so a press made while the ad is pending stops at the
        // guard above.
        _isTravelling = true;
        ads.OnShowStartup(result => Travel(location, result));
    }

    public void OnClose()
    {
        presenter.SelectedLocation.Value?.IsSelected = false;
        ReturnLoot();
        quests.Context.RemoveLocationQuestMarks();
        presenter.CurrentLocation.Value = LocationId.None;
        presenter.SelectedLocation.Value = null;
        windows.BackWindow();
    }

    /// <summary>
    /// The trip goes ahead whatever the ad's result; the result only decides whether the ad is
    /// logged.
    /// </summary>
    private void Travel(MapEntity location, EShowResult ad)
    {
        if (ad == EShowResult.Finished)
            analytics.OnEnterInterstitial();
        quests.Context.RemoveLocationQuestMarks();
        // The price is only noted on the scene here; the wallet is left untouched by this method.
        shared.Context.SceneEntity!.ReplaceFare(location.EnergyCost.Value);

        var id = location.LocationName.Value;
        // A preset set by a quest wins over the draw by weight.
        var preset = quests.Context.GetPreset(id);
        if (preset != LocationPresetId.None)
            locations.OnChangeLocation(id, preset);
        else
            locations.OnChangeLocation(id);
    }

    private MapElement Describe(MapEntity location)
    {
        var id = location.LocationName.Value;
        // Finds the first required quest with no recorded completion, or an empty text if there is
        // none. With A completed once and B never, A's total of 1 fails the test, B's 0 passes,
        // and the result is B.
        var quest = location.RequestQuests.Values.Where(quest => statistics.GetEntry($"Quest.Completed.{quest}").Total < 1)
            .Select(quest => quest.ToString()).FirstOrDefault("");
        var item = location.RequestItems.Values.Where(item => inventory.Count(item) <= 0).Select(item => item.ToString()).FirstOrDefault("");
        var isOpen = quest == "" && item == "";
        // With lock type None an unmet requirement leaves both flags false, though the quest line
        // or item is still filled in.
        var lockType = location.LockType.Value;

        return new MapElement(
            id,
            Locked: !isOpen && lockType == ELocationLockType.Locked,
            Hidden: !isOpen && lockType == ELocationLockType.Hide,
            location.EnergyCost.Value,
            localization.Find($"{location.BossName.Value}.Name"),
            quests.Context.HasLocationQuestMark(id),
            quest == "" ? LocalizationKey.None : NeedQuest(new QuestId(quest)),
            item);
    }

    /// <summary>
    /// The line that says which job opens the way: the one asked for, once it is in the journal; before that, the job the
    /// journal shows now, on the way to it; and with the journal empty, only that its jobs will lead there.
    /// </summary>
    private LocalizationKey NeedQuest(QuestId required)
    {
        // A required quest that has no entity yet, or whose entity is complete, falls through to
        // the search for another open quest.
        if (quests.Context.GetEntityWithQuestId(required) is { IsComplete: false })
            return new LocalizationKey("Ui.Map.NeedQuest", localization.Find($"{required}.Name"));
        return quests.Context.GetGroup(QuestMatcher.QuestId).AsEnumerable()
                .FirstOrDefault(quest => !quest.IsComplete && journal.Has(quest.QuestId.Value)) is { } shown
            ? new LocalizationKey("Ui.Map.NeedQuest.Journal", localization.Find($"{shown.QuestId.Value}.Name"))
            : new LocalizationKey("Ui.Map.NeedQuest.Later");
    }

    /// <summary>
    /// An exact match is enough: at a cost of 5, a wallet of 5 passes and 4 fails.
    /// </summary>
    private bool IsEnoughEnergy(MapEntity location) => wallet.Count(ItemId.Energy) >= location.EnergyCost.Value;

    /// <summary>
    /// Buttons are found by name, panel and location joined by a dot, so renaming either side
    /// breaks the link; callers must allow for null.
    /// </summary>
    private UiEntity? Button(MapEntity location) => ui.GetEntityWithName($"{presenter.PanelName}.{location.LocationName.Value}");

    private void ReturnLoot()
    {
        foreach (var icon in presenter.LocationItems.Value)
            resources.Return(icon);
        // Cleared at once, so that a second call cannot return the same icon to the pool twice.
        presenter.LocationItems.Value.Clear();
    }
}
