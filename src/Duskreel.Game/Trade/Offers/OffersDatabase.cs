namespace Duskreel.Trade;

/// <param name="Duration">Seconds it stays active; 0 or less for no end.</param>
/// <param name="Cooldown">Seconds before a repeatable offer may come back, counted from its start.</param>
/// <param name="OfferType">The ribbon shown with it.</param>
public sealed record OfferEntry(
    OfferId Id,
    ProductId ProductId,
    EOfferType Type = EOfferType.None,
    EOfferQueue Queue = EOfferQueue.None,
    int Order = 0,
    int Duration = 0,
    int Cooldown = 0,
    bool CanRepeat = false,
    EShopShelfOfferType OfferType = EShopShelfOfferType.None,
    EOfferElementType OfferElementType = EOfferElementType.Default,
    bool IsCreateHudButton = false);

/// <summary>A moment of play that starts one offer, or a whole queue.</summary>
public sealed record EventOfferEntry(EventOfferId Id, bool IsQueue = false, OfferId OfferId = default, EOfferQueue Queue = EOfferQueue.None);

/// <summary>Every offer, the pauses of the queues and the moments that start them.</summary>
[Table("Offers")]
public sealed class OffersDatabaseAsset
{
    public List<OfferEntry> All { get; init; } = [];
    public List<OfferQueueSettings> QueueSettings { get; init; } = [];
    public List<EventOfferEntry> EventOffers { get; init; } = [];
}

public interface IOffersDatabase : IDatabase<OfferId, OfferEntry>;

public interface IOfferQueueSettingsDatabase : IDatabase<EOfferQueue, OfferQueueSettings>;

public interface IEventOffersDatabase : IDatabase<EventOfferId, EventOfferEntry>;

[Install("Offer")]
public sealed class OffersDatabase(OffersDatabaseAsset asset) : ADatabase<OfferId, OfferEntry>(asset.All, row => row.Id), IOffersDatabase;

[Install("Offer")]
public sealed class OfferQueueSettingsDatabase(OffersDatabaseAsset asset)
    : ADatabase<EOfferQueue, OfferQueueSettings>(asset.QueueSettings, row => row.Queue), IOfferQueueSettingsDatabase;

[Install("Offer")]
public sealed class EventOffersDatabase(OffersDatabaseAsset asset)
    : ADatabase<EventOfferId, EventOfferEntry>(asset.EventOffers, row => row.Id), IEventOffersDatabase;

public interface IOfferFactory
{
    OfferEntity Create(OfferId id);
}

/// <summary>Makes the entity of one offer row, in state None.</summary>
[Install("Offer")]
public sealed class OfferFactory(OfferContext offers, IOffersDatabase rows) : IOfferFactory
{
    public OfferEntity Create(OfferId id)
    {
        var row = rows.Get(id);
        var offer = offers.CreateEntity();
        offer.AddOfferId(row.Id);
        offer.AddProductId(row.ProductId);
        offer.AddOfferQueue(row.Queue);
        offer.AddOfferType(row.Type);
        offer.AddOrder(row.Order);
        offer.AddDuration(row.Duration);
        offer.AddOfferState(EOfferState.None);
        offer.AddCooldownTime(row.Cooldown);
        offer.IsCanRepeat = row.CanRepeat;
        offer.AddOfferTypeLine(row.OfferType);
        offer.AddOfferElementType(row.OfferElementType);
        offer.IsCreateHudButton = row.IsCreateHudButton;
        return offer;
    }
}
