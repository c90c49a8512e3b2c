/*
 * Builds the dialog that MapModel opens when the wallet holds less energy than the chosen location
 * costs. The first button uses an energy boost if the inventory has one and otherwise buys through
 * an ad; the second buys for coins. Purchases report back to OnPurchase, which closes the dialog
 * only on success.
 */
namespace Duskreel.Progression;

/// <summary>Offers energy to a player who has too little for the trip: a boost from the pockets or an ad, or coins.</summary>
[Install("Base")]
public sealed class MapEnergyPopupController(
    IPopupController popup,
    IProductDatabase products,
    IStore store,
    IWindowOpener windows,
    MapNoEnergyAnalytics analytics,
    IPlayerInventory inventory,
    GameContext game,
    ItemsContext items,
    IItemUseProvider use)
{

    public void Show()
    {
        analytics.OnImpression();
        var coins = products.Get(ProductId.CoinsMapEnergy)!;

        popup.Create("Ui.Map.Popup.Header")
            .SetDescription("Ui.Map.Popup.Description")
            .AddButton(FirstButton())
            .AddButton(new PopupButtonEntry(
                EPopupButtonType.Coins, "Ui.Map.Popup.CoinsButton.Description", coins.Price.Text, () => Buy(coins.Id)))
            .AddCloseAction(analytics.OnClose)
            .Show();
    }

    /// <summary>
    /// The choice is made once, while the dialog is built; a boost gained or spent afterwards does
    /// not change the button.
    /// </summary>
    private PopupButtonEntry FirstButton()
    {
        var boost = inventory.Find(ItemId.EnergyBoost);
        if (boost == ItemInstanceId.None)
            return new PopupButtonEntry(EPopupButtonType.Ads, "Ui.Shared.Show", () => Buy(ProductId.AdsMapEnergy))
            {
                Icon = "Ui.Ads",
                ProductId = ProductId.AdsMapEnergy,
            };

        var item = items.GetEntityWithItemInstanceId(boost)!;
        return new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.Apply", "", () => Apply(boost))
        {
            Icon = item.ItemId.Value,
        };
    }

    private void Apply(ItemInstanceId boost)
    {
        // The boost may have been spent elsewhere while the dialog stood open.
        if (items.GetEntityWithItemInstanceId(boost) is { } item && game.PlayerEntity is { } player)
            use.Execute(player, item);
        // The dialog closes even if the boost was gone and nothing was applied.
        windows.BackWindow();
    }

    private void Buy(ProductId product) => store.Buy(product, OnPurchase);

    private void OnPurchase(PurchaseResult purchase)
    {
        // When this answers true the handling ends here: no purchase is logged and BackWindow is
        // not called.
        if (windows.OfferCoinsIfShort(purchase)) return;

        if (purchase.Result != EPurchaseResult.Success)
            return;

        analytics.OnBuy(purchase.Product);
        windows.BackWindow();
    }
}
