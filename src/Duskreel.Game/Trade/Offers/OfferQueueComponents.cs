namespace Ecs.Offers;

/// <summary>The queue that the offer belongs to.</summary>
[Offer]
public sealed class OfferQueueComponent : IComponent { [Index] public EOfferQueue Value; }

/// <summary>Its place in the queue, lowest first.</summary>
[Offer]
public sealed class OrderComponent : IComponent { public int Value; }

/// <summary>The offer that each queue activated last.</summary>
[Offer, Unique]
public sealed class LastOfferComponent : IComponent { public Dictionary<EOfferQueue, OfferId> Value = []; }

/// <summary>The clock second at which each resting queue may run again.</summary>
[Offer, Unique]
public sealed class QueueCooldownComponent : IComponent { public Dictionary<EOfferQueue, long> Value = []; }

/// <summary>The pauses of each queue.</summary>
[Offer, Unique]
public sealed class OfferQueueSettingsComponent : IComponent { public Dictionary<EOfferQueue, OfferQueueSettings> Value = []; }

/// <summary>The seconds that a queue rests after one of its offers was bought, or ran out.</summary>
public readonly record struct OfferQueueSettings(EOfferQueue Queue, int CooldownAfterPurchase, int CooldownAfterTimeLeft);

public enum EOfferQueue { None, Main }
