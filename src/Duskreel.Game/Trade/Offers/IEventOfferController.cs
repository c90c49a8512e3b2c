namespace Duskreel.Trade;

/// <summary>Starts the offers tied to a game event; an event without any is ignored.</summary>
public interface IEventOfferController
{
    void Show(EventOfferId offerId);
}
