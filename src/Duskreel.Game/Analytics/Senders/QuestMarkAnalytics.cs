/*
 * Passes a hint purchase to the ad or the coin reports by its payment method; one paid in another
 * way reports nothing.
 */
namespace Duskreel.Analytics;

/// <summary>Reports what a quest hint was paid with.</summary>
[Install("Game")]
public sealed class QuestMarkAnalytics(AdvertiseAnalytics placements, CoinsAnalytics coins)
{
    public void OnBuyQuestMark(IProduct product)
    {
        if (product.Price.PurchaseMethod == EPurchaseMethod.Advertise) placements.OnHint();
        else if (product.Price.PurchaseMethod == EPurchaseMethod.Currency) coins.OnQuestMark(product);
    }
}
