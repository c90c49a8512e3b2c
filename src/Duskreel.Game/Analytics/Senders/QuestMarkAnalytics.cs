namespace Duskreel.Analytics;

/// <summary>Reports what a quest hint was paid with.</summary>
[Install("Game")]
public sealed class QuestMarkAnalytics(AdvertiseAnalytics placements, CoinsAnalytics coins)
{
    public void OnBuyQuestMark(IPrice price)
    {
        if (price.PurchaseMethod == EPurchaseMethod.Advertise) placements.OnHint();
        else if (price.PurchaseMethod == EPurchaseMethod.Currency) coins.OnQuestMark(price);
    }
}
