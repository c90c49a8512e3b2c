namespace Ecs.Offers;

/// <summary>Which offer this is.</summary>
[Offer]
public sealed class OfferIdComponent : IComponent { [PrimaryIndex] public OfferId Value; }

/// <summary>The product on sale.</summary>
[Offer]
public sealed class ProductIdComponent : IComponent { public ProductId Value; }

/// <summary>The kind of offer; closing a one-shot offer's window expires it.</summary>
[Offer]
public sealed class OfferTypeComponent : IComponent { public EOfferType Value; }

/// <summary>Where the offer is in its life.</summary>
[Offer]
public sealed class OfferStateComponent : IComponent { [Index] public EOfferState Value; }

/// <summary>How many seconds it stays active; 0 for no end.</summary>
[Offer]
public sealed class DurationComponent : IComponent { public int Value; }

/// <summary>It comes back after it ends.</summary>
[Offer]
public sealed class CanRepeatComponent : IComponent;

/// <summary>How many seconds pass before it may come back.</summary>
[Offer]
public sealed class CooldownTimeComponent : IComponent { public int Value; }

/// <summary>The clock second at which that pause ends.</summary>
[Offer]
public sealed class EndCooldownTimeComponent : IComponent { public long Value; }

/// <summary>The ribbon shown with it.</summary>
[Offer]
public sealed class OfferTypeLineComponent : IComponent { public EShopShelfOfferType Value; }

/// <summary>The template that shows each of its items.</summary>
[Offer, Ui]
public sealed class OfferElementTypeComponent : IComponent { public EOfferElementType Value; }

/// <summary>It shows a HUD button while active.</summary>
[Offer]
public sealed class CreateHudButtonComponent : IComponent;

/// <summary>It is active and its window has not been asked for yet.</summary>
[Offer]
public sealed class NewComponent : IComponent;

public enum EOfferState { None, Active, Bought, Expired, Disable, Cooldown }

public enum EOfferType { None, Temporary, Endless, Event, OneShot }

public enum EOfferElementType { Default, Big, Line }
