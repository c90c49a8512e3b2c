/*
 * Sends each step of the dialog under funnel, no_energy_popup. A purchase is also passed to the ad
 * or coin reports, chosen by how the product was paid for.
 */
namespace Duskreel.Analytics;

/// <summary>The funnel of the not-enough-energy dialog.</summary>
[Install("Game")]
public sealed class MapNoEnergyAnalytics(IAnalytics analytics, AdvertiseAnalytics placements, CoinsAnalytics coins)
{
    public void OnImpression() => Send("impression");

    public void OnClose() => Send("close");

    public void OnBuy(IProduct product)
    {
        switch (product.Price.PurchaseMethod)
        {
            case EPurchaseMethod.Advertise:
                Send("buy.ads");
                placements.OnEnergyRestore();
                break;
            case EPurchaseMethod.Currency:
                Send("buy.coins");
                coins.OnEnergy(product);
                break;
            // Free and Paid end here before anything is sent, so another way to pay for energy
            // needs its own case.
            default:
                throw new ArgumentOutOfRangeException(nameof(IPrice.PurchaseMethod));
        }
    }

    private void Send(string step) => analytics.Event("funnel", "no_energy_popup", step).Send();
}
