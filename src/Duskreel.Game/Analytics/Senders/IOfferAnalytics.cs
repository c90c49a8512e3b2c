namespace Duskreel.Analytics;

/// <summary>Reports what the player does with an offer.</summary>
public interface IOfferAnalytics
{
    void OnImpression(OfferId id);
    void OnClose(OfferId id);
    void OnBuy(OfferId id);
}
