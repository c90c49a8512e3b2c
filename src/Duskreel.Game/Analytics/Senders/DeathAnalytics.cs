namespace Duskreel.Analytics;

/// <summary>The funnel of the death window.</summary>
[Install("Game")]
public sealed class DeathAnalytics(
    IAnalytics analytics,
    SharedContextProvider shared,
    AdvertiseAnalytics placements,
    InterstitialAdvertiseAnalytics interstitials,
    CoinsAnalytics coins)
{
    private static readonly ProductId ReviveForAd = new("Product.Revive.Ads");

    public void OnImpression() => Step("impression").Send();

    public void OnRevive(IProduct product)
    {
        if (product.Price.PurchaseMethod == EPurchaseMethod.Advertise)
        {
            placements.OnDeathRevive();
            Step("buy.ads").Send();
        }
        else if (product.Price.PurchaseMethod == EPurchaseMethod.Currency)
        {
            // "True" means that the ad is cooling down. It reads backwards, but readers of the events rely on it.
            Step("buy.coins").SetParameter("ads.available", shared.Context.ProductsCooldown.Value.ContainsKey(ReviveForAd).ToString()).Send();
            coins.OnRevive(product);
        }
    }

    public void OnDeathIterstitial() => interstitials.OnDeath();

    private IAnalytics Step(string step) => analytics.Event("funnel", "death.window", step);
}
