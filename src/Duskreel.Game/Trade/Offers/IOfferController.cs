namespace Duskreel.Trade;

/// <summary>Starts, steps and settles the offers of the queues.</summary>
public interface IOfferController
{
    void StartQueue(EOfferQueue queue);

    /// <summary>Activates the offer after the queue's last one, unless the queue cools down.</summary>
    void NextOffer(EOfferQueue queue);

    /// <summary>Activates one offer when it is in state None.</summary>
    void StartOffer(OfferId id);

    void DisableOffer(OfferEntity offer);
    void StartCooldownQueue(EOfferQueue queue, bool isBought);
}
