/*
 * Picks offers and moves them between states, while the tick systems watch the clock. Queued and
 * single offers alike start through Activate, which writes the end times that OfferTickSystem and
 * OfferCooldownSystem act on. When an offer becomes Bought or Expired, reactive systems call back
 * here to rest its queue, try the next offer and settle the ended one.
 */
namespace Duskreel.Trade;

/// <summary>Moves offers into and out of their active time, alone or along a queue. All its state is in the offers.</summary>
[Install("Offer")]
public sealed class OfferController(OfferContext offers, IClock clock) : IOfferController
{
    public void StartQueue(EOfferQueue queue)
    {
        // An entry alone means the queue rests, whatever its end time; OfferQueueCooldownSystem
        // removes it once that has passed.
        if (queue == EOfferQueue.None || offers.QueueCooldown.Value.ContainsKey(queue)) return;

        OfferEntity? first = null;
        var least = int.MaxValue;
        foreach (var offer in offers.GetEntitiesWithOfferQueue(queue))
        {
            if (offer.OfferState.Value == EOfferState.Active) return;
            if (offer.OfferState.Value == EOfferState.None && offer.Order.Value < least)
                (first, least) = (offer, offer.Order.Value);
        }

        if (first is not null) ActivateInQueue(first, queue);
    }

    public void NextOffer(EOfferQueue queue)
    {
        if (offers.QueueCooldown.Value.ContainsKey(queue)) return;

        var current = offers.LastOffer.Value.TryGetValue(queue, out var id) ? offers.GetEntityWithOfferId(id) : null;
        var sorted = offers.GetEntitiesWithOfferQueue(queue).OrderBy(offer => offer.Order.Value).ToList();

        // Only a free offer may start: one still running, or just ended, already has its end time.
        var next = current is null ? null : sorted.FirstOrDefault(offer =>
            offer.Order.Value > current.Order.Value && offer.OfferState.Value == EOfferState.None);
        // Wraps to the front: with orders 1, 2 and 3 and 2 activated last, it tries 3, then the
        // lowest free one.
        next ??= sorted.FirstOrDefault(offer => offer.OfferState.Value == EOfferState.None);
        if (next is not null) ActivateInQueue(next, queue);
    }

    public void StartOffer(OfferId id)
    {
        if (offers.GetEntityWithOfferId(id) is { OfferState.Value: EOfferState.None } offer) Activate(offer);
    }

    public void DisableOffer(OfferEntity offer)
    {
        // A bought offer still has its end time, and OfferTickSystem would later mark it Expired.
        if (offer.HasEndTime) offer.RemoveEndTime();
        offer.ReplaceOfferState(!offer.IsCanRepeat ? EOfferState.Disable
            : offer.CooldownTime.Value > 0 ? EOfferState.Cooldown : EOfferState.None);
    }

    public void StartCooldownQueue(EOfferQueue queue, bool isBought)
    {
        if (!offers.OfferQueueSettings.Value.TryGetValue(queue, out var settings)) return;

        var pauses = offers.QueueCooldown.Value;
        pauses[queue] = clock.Timestamp + (isBought ? settings.CooldownAfterPurchase : settings.CooldownAfterTimeLeft);
        offers.ReplaceQueueCooldown(pauses);
    }

    /// <summary>
    /// Records the offer so that NextOffer can go on from it; StartOffer skips this and leaves the
    /// queue's place alone.
    /// </summary>
    private void ActivateInQueue(OfferEntity offer, EOfferQueue queue)
    {
        Activate(offer);
        var last = offers.LastOffer.Value;
        last[queue] = offer.OfferId.Value;
        offers.ReplaceLastOffer(last);
    }

    private void Activate(OfferEntity offer)
    {
        var now = clock.Timestamp;
        offer.ReplaceOfferState(EOfferState.Active);
        if (offer.Duration.Value > 0) offer.ReplaceEndTime(now + offer.Duration.Value);
        offer.IsNew = true;
        // Fixed at activation: started at 1000 with duration 600 and pause 300, the offer rests
        // until 1900 even if bought at 1100.
        if (offer.IsCanRepeat) offer.ReplaceEndCooldownTime(now + offer.Duration.Value + offer.CooldownTime.Value);
    }
}

/// <summary>Starts what a moment of play names; a moment without a row is ignored.</summary>
[Install("Offer")]
public sealed class EventOfferController(IOfferController offers, IEventOffersDatabase events) : IEventOfferController
{
    public void Show(EventOfferId offerId)
    {
        if (!events.Has(offerId)) return;

        var row = events.Get(offerId);
        // The queue path respects rests and running offers; the single path checks only that
        // offer's own state.
        if (row.IsQueue) offers.StartQueue(row.Queue);
        else offers.StartOffer(row.OfferId);
    }
}
