/*
 * Copies the offers and the queue cooldowns into one record. An offer whose state is None is left
 * out of the file. A missing end time is written as OfferSave.NoTime, and a context without queue
 * cooldowns gives an empty list.
 */
namespace Duskreel.Persistence;

[Install("Offer")]
public sealed class OfferSaveProcessor(OfferContextProvider offers) : ARecordSaveProcessor(SaveKeys.Offer, 10000)
{
    protected override object CreateRecord() => new OffersSave
    {
        Offers =
        [
            .. from offer in offers.Context.GetGroup(OfferMatcher.OfferId)
               where offer.OfferState.Value != EOfferState.None
               select new OfferSave(
                   offer.OfferId.Value, offer.OfferState.Value, offer.HasEndTime ? offer.EndTime.Value : OfferSave.NoTime,
                   offer.HasEndCooldownTime ? offer.EndCooldownTime.Value : OfferSave.NoTime),
        ],
        QueueCooldown = offers.Context.HasQueueCooldown
            ? [.. offers.Context.QueueCooldown.Value.Select(queue => new OfferQueueCooldownSave(queue.Key, queue.Value))]
            : [],
    };
}
