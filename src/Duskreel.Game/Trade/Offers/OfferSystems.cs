namespace Duskreel.Trade;

/// <summary>Makes the queues' record and one entity per offer row, before any location loads.</summary>
[Install("Offer")]
public sealed class InitializeOfferSystem(
    OfferContext offers, IOffersDatabase rows, IOfferQueueSettingsDatabase queues, IOfferFactory factory) : IInitializable
{
    public void Initialize()
    {
        var queueSettings = queues.Values.ToDictionary(settings => settings.Queue);
        var record = offers.CreateEntity();
        record.AddLastOffer([]);
        record.AddQueueCooldown([]);
        record.AddOfferQueueSettings(queueSettings);
        foreach (var row in rows.Values) factory.Create(row.Id);
    }
}

/// <summary>
/// Brings the offers back as they were saved. Times are taken as they stand, so what ran out meanwhile ends at once, but
/// none is left to run longer than its full length from now.
/// </summary>
[Install("Offer")]
public sealed class LoadOfferSystem(OfferContext offers, IDataService data, IClock clock, Log log) : IInitializable
{
    public void Initialize()
    {
        if (data.GetObject<OffersSave?>(SaveKeys.Offer, null) is not { } record) return;

        var now = clock.Timestamp;
        var last = offers.LastOffer.Value;
        foreach (var saved in record.Offers)
        {
            if (offers.GetEntityWithOfferId(saved.Id) is not { } offer) continue;

            var (duration, rest) = (offer.Duration.Value, offer.CooldownTime.Value);
            offer.ReplaceOfferState(saved.State);
            if (saved.EndTime > 0) offer.ReplaceEndTime(log.HoldEnd(saved.EndTime, now, duration, $"The offer {saved.Id}"));
            if (saved.EndCooldownTime > 0)
                offer.ReplaceEndCooldownTime(log.HoldEnd(saved.EndCooldownTime, now, duration + rest, $"The pause after the offer {saved.Id}"));
            if (offer.OfferQueue.Value != EOfferQueue.None) last[offer.OfferQueue.Value] = offer.OfferId.Value;
        }

        offers.ReplaceLastOffer(last);
        var pauses = offers.QueueCooldown.Value;
        foreach (var pause in record.QueueCooldown)
        {
            var longest = offers.OfferQueueSettings.Value.TryGetValue(pause.Queue, out var settings)
                ? Math.Max(settings.CooldownAfterPurchase, settings.CooldownAfterTimeLeft)
                : 0;
            pauses[pause.Queue] = log.HoldEnd(pause.Cooldown, now, longest, $"The pause of the {pause.Queue} offers");
        }

        offers.ReplaceQueueCooldown(pauses);
    }
}

/// <summary>Ends each offer whose time is up.</summary>
[Install("Offer")]
public sealed class OfferTickSystem(OfferContext offers, IClock clock) : IUpdateSystem
{
    private readonly Group<OfferEntity> _timed = offers.GetGroup(OfferMatcher.EndTime);
    private readonly List<OfferEntity> _buffer = [];

    public void Update()
    {
        var now = clock.Timestamp;
        _buffer.AddRange(_timed);
        foreach (var offer in _buffer)
        {
            if (offer.EndTime.Value - now > 0) continue;
            offer.ReplaceOfferState(EOfferState.Expired);
            offer.RemoveEndTime();
        }

        _buffer.Clear();
    }
}

/// <summary>Lets a resting queue run again once its pause is over, tested once a second.</summary>
[Install("Offer")]
public sealed class OfferQueueCooldownSystem(OfferContext offers, IClock clock) : IUpdateSystem
{
    private long _lastSecond;

    public void Update()
    {
        var now = clock.Timestamp;
        if (!offers.HasQueueCooldown || now <= _lastSecond) return;

        _lastSecond = now;
        var pauses = offers.QueueCooldown.Value;
        foreach (var (queue, end) in pauses)
            if (end < now) pauses.Remove(queue);
        offers.ReplaceQueueCooldown(pauses);
    }
}

/// <summary>Frees repeatable offers once their pause is over, tested once a second.</summary>
[Install("Offer")]
public sealed class OfferCooldownSystem(OfferContext offers, IClock clock) : IUpdateSystem
{
    private readonly Group<OfferEntity> _resting = offers.GetGroup(OfferMatcher.EndCooldownTime);
    private readonly List<OfferEntity> _buffer = [];
    private float _lastRun;

    public void Update()
    {
        if (Math.Abs(_lastRun - clock.Time) < 1) return;

        _lastRun = clock.Time;
        var now = clock.Timestamp;
        _buffer.AddRange(_resting);
        foreach (var offer in _buffer)
        {
            if (offer.EndCooldownTime.Value >= now) continue;
            offer.ReplaceOfferState(EOfferState.None);
            offer.RemoveEndCooldownTime();
        }

        _buffer.Clear();
    }
}

/// <summary>An offer that ended, bought or not.</summary>
public abstract class AOfferEndSystem(OfferContext offers, bool inQueueOnly)
    : ReactiveSystem<OfferEntity>(offers.On(OfferMatcher.OfferState.Added()))
{
    protected override bool Filter(OfferEntity offer) =>
        offer is { HasOfferState: true, OfferState.Value: EOfferState.Bought or EOfferState.Expired }
        && (!inQueueOnly || offer.OfferQueue.Value != EOfferQueue.None);
}

/// <summary>Rests the queue of an offer that ended.</summary>
[Install("Offer")]
public sealed class StartCooldownOfferQueueSystem(OfferContext offers, IOfferController controller) : AOfferEndSystem(offers, true)
{
    protected override void Execute(OfferEntity offer) =>
        controller.StartCooldownQueue(offer.OfferQueue.Value, offer.OfferState.Value == EOfferState.Bought);
}

/// <summary>Starts the next offer of a queue that does not rest.</summary>
[Install("Offer")]
public sealed class NextOfferSystem(OfferContext offers, IOfferController controller) : AOfferEndSystem(offers, true)
{
    protected override void Execute(OfferEntity offer) => controller.NextOffer(offer.OfferQueue.Value);
}

/// <summary>Puts an offer that ended away for good, or readies it to come back.</summary>
[Install("Offer")]
public sealed class DisableOfferSystem(OfferContext offers, IOfferController controller) : AOfferEndSystem(offers, false)
{
    protected override void Execute(OfferEntity offer) => controller.DisableOffer(offer);
}
