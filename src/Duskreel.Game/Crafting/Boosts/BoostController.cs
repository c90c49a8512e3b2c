namespace Duskreel.Crafting;

/// <summary>
/// What a restore-boost dialog shortens and sells: the product whose cooldown it cuts, the ad and coin products, the
/// item whose quantity in their outcome is the seconds taken off, the dialog's texts and the ad placement reported.
/// </summary>
public readonly record struct BoostData(
    ProductId Product,
    ProductId RestoreBoostAds,
    ProductId RestoreBoostCoins,
    ItemId BoostItem,
    string Header,
    string Description,
    string AnalyticsParameter);

public static class BoostConstants
{
    public static readonly BoostData Armchair = new(
        ProductId.ArmchairRelax,
        ProductId.ArmchairRestoreBoostAds,
        ProductId.ArmchairRestoreBoostCoins,
        ItemId.ArmchairBoost,
        "Ui.Popup.Armchair.Boost.Header",
        "Ui.Popup.Armchair.Boost.Description",
        "chair.boost");

    public static readonly BoostData Cube = new(
        ProductId.CubeCreateItem,
        ProductId.CubeRestoreBoostAds,
        ProductId.CubeRestoreBoostCoins,
        ItemId.CubeBoost,
        "Ui.Popup.Cube.Boost.Header",
        "Ui.Popup.Cube.Boost.Description",
        "cube.boost");
}

/// <summary>Offers to shorten a product's cooldown, by an ad or by coins.</summary>
public interface IBoostController
{
    /// <summary>Does nothing while the product is not cooling down.</summary>
    void OnBoost(BoostData data);
}

[Install("Stations")]
public sealed class BoostController(
    IWindowOpener windows,
    IStore store,
    SharedContextProvider shared,
    IPopupController popup,
    IProductDatabase products,
    IClock clock,
    AdvertiseAnalytics analytics) : IBoostController
{
    private Dictionary<ProductId, long> Cooldowns => shared.Context.ProductsCooldown.Value;

    public void OnBoost(BoostData data)
    {
        if (!Cooldowns.TryGetValue(data.Product, out var end)) return;

        var ads = products.Get(data.RestoreBoostAds);
        popup.Create(data.Header)
            .SetDescription(data.Description, $"{(ads is null ? 0 : BoostButtons.SecondsOf(ads, data.BoostItem) ?? 0).ToMinutes()}")
            .SetTimer("Ui.Armchair.RestoreTime", end);
        foreach (var product in new[] { ads, products.Get(data.RestoreBoostCoins) }.OfType<IProduct>())
            popup.AddButton(CreatePopupButton(product, end, data));
        popup.Show();
    }

    private PopupButtonEntry CreatePopupButton(IProduct product, long end, BoostData data)
    {
        var units = BoostButtons.Units(product, data.BoostItem, end - clock.Timestamp);
        return BoostButtons.Button(product, units, () => OnPress(product, units, data));
    }

    private void OnPress(IProduct product, int units, BoostData data)
    {
        // The cooldown may have run out while the dialog stood open: there is nothing left to buy off.
        if (!Cooldowns.ContainsKey(data.Product))
        {
            windows.BackWindow();
            return;
        }

        store.Buy(product, units, result => OnBoost(result, data));
    }

    private void OnBoost(PurchaseResult result, BoostData data)
    {
        if (windows.OfferCoinsIfShort(result)) return;

        if (result.Result != EPurchaseResult.Success) return;

        var ends = Cooldowns;
        if (ends.TryGetValue(data.Product, out var end)) ends[data.Product] = end - BoostButtons.SecondsGranted(result.Product, data.BoostItem);
        shared.Context.ReplaceProductsCooldown(ends);
        windows.BackWindow();
        if (result.Product.Price.PurchaseMethod == EPurchaseMethod.Advertise) analytics.OnStructureSkipTime(data.AnalyticsParameter);
    }
}
