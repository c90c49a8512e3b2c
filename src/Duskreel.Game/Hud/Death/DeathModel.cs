namespace Duskreel.Hud;

/// <summary>Raises the player through the store, or sends him home at the price of what he carries.</summary>
[Install("Game")]
public sealed class DeathModel(
    IPurchaseController purchases,
    ILocationController locations,
    IDeathProcessor death,
    DeathPresenter presenter,
    UiContext ui,
    IPlayerReviveController revival,
    DeathAnalytics analytics,
    IInterstitialAdvertiseFacade interstitials,
    IInventory wallet,
    SharedContextProvider shared,
    QuestContextProvider quests,
    IQuestResetController questReset,
    GuardSighting sighting)
{
    public const string SeenDescription = "Ui.Dead.Description";

    // What "the last thing you saw" can still mean of a fall: he was in view a moment before it.
    private const float LastSeen = 5;

    public static readonly ProductId ReviveForAd = new("Product.Revive.Ads");
    public static readonly ProductId ReviveForCoins = new("Product.Revive.Coins");
    public static readonly ProductId ReviveForCoin = new("Product.Revive.Free");

    // The way home waits for an interval slide; a second tap in that time must not send the player home twice.
    private bool _isLeaving;

    public void OnActivate()
    {
        foreach (var (button, product) in new[] { ("AdsButton", ReviveForAd), ("CoinsButton", ReviveForCoins), ("FreeReviveButton", ReviveForCoin) })
            ui.GetEntityWithName($"{presenter.PanelName.Value}.{button}")!.ReplaceProductId(product);
        presenter.Price.Value = purchases.GetPrice(ReviveForCoins).Text;
    }

    public void OnShow()
    {
        presenter.Description.Value = new LocalizationKey(sighting.WasSeenWithin(LastSeen) ? SeenDescription : "Ui.Dead.Description.Unseen");
        presenter.FreeReviveVisibleButton.Fire(wallet.Has(ItemId.ReviveCoin));
        analytics.OnImpression();
    }

    public void OnProductButtonClicked(UiEntity button)
    {
        if (!_isLeaving)
            purchases.Buy(button.ProductId.Value, OnRevive);
    }

    public void OnRevive(PurchaseResult result)
    {
        if (result.Result != EPurchaseResult.Success)
            return;

        revival.OnRevive();
        analytics.OnRevive(result.Product);
    }

    public void OnBaseClicked()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        interstitials.OnShowStartup(OnReturnToBase);
    }

    public void OnReturnToBase(EShowResult result)
    {
        if (result == EShowResult.Finished)
            analytics.OnDeathIterstitial();

        var here = shared.Context.SceneEntity!.CurrentLocation.Value;
        foreach (var quest in quests.Context.GetGroup(QuestMatcher.QuestId).ToList())
            if (quest.HasQuestLocationId && quest.QuestLocationId.Value == here)
                questReset.Reset(quest.QuestId.Value);

        death.Death();
        locations.OnChangeLocation(LocationId.Base);
    }
}
