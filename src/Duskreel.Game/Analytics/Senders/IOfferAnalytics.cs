namespace Duskreel.Analytics;

/// <summary>Reports what the player does with an offer.</summary>
public interface IOfferAnalytics
{
    void OnImpression(OfferId id);
    void OnClose(OfferId id);
    void OnBuy(OfferId id);
}

/// <summary>
/// Tells how an offer's window was met: shown, closed or bought. The parameter is named by the offer's product, as no
/// product of this game has a store key of its own.
/// </summary>
[Install("Offer")]
public sealed class OfferAnalytics(IAnalytics analytics, IOffersDatabase offers) : IOfferAnalytics
{
    public void OnImpression(OfferId id) => Send(id, "impression");

    public void OnClose(OfferId id) => Send(id, "click.close");

    public void OnBuy(OfferId id) => Send(id, "click.buy");

    private void Send(OfferId id, string what)
    {
        if (offers.Has(id))
            analytics.Create("ad.impression.offer").SetParameter(offers.Get(id).ProductId.ToString(), what).Send();
    }
}
