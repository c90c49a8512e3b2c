namespace Ecs.Ui;

/// <summary>The offer that a shop card shows.</summary>
[Ui]
public sealed class TargetOfferIdComponent : IComponent { public OfferId Value; }

/// <summary>The content of a shop or offer card.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class ShopElementComponent : IComponent { public ShopElement Value; }

/// <summary>The category of a shop card or of a category button.</summary>
[Ui]
public sealed class ShopCategoryComponent : IComponent { public EShopCategoryType Value; }

/// <summary>The ribbon on an offer card.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class ShopShelfOfferTypeComponent : IComponent { public EShopShelfOfferType Value; }

/// <summary>The content of a location button on the map.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class MapElementComponent : IComponent { public MapElement Value; }

/// <summary>The context in which a world icon's owner lives.</summary>
[Ui]
public sealed class WorldCanvasTypeComponent : IComponent { public EWorldCanvasType Value; }

/// <summary>Marks the world icon that the quest hint shows.</summary>
[Ui, Unique]
public sealed class QuestMarkComponent : IComponent;

/// <summary>Whether a mail entry can be taken.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class MailUiStateComponent : IComponent { public EMailUiState Value; }

/// <summary>The kind of a station's craft cell.</summary>
[Ui]
public sealed class StationCraftCellTypeComponent : IComponent { public EStationCraftCellType Value; }

/// <summary>The state of the craft in a station cell.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class BlueprintStateComponent : IComponent { public EBlueprintState Value; }

/// <summary>The style of a daily-reward card.</summary>
[Ui]
public sealed class DailyRewardCardTypeComponent : IComponent { public EDailyRewardCardType Value; }

/// <summary>Where the tutorial arrow points.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class TutorialArrowDirectionComponent : IComponent { public ETutorialArrowDirection Value; }

/// <summary>The two ends of a tutorial pointer's looped move.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class MovementPositionsComponent : IComponent { public MovementPositionsEntry Value; }

public enum EWorldCanvasType { Structure, Game }

public enum EMailUiState { CanTake, NoSpace }

public enum EDailyRewardCardType { Default, Unique }

public enum ETutorialArrowDirection { Up, Down, Left, Right }

/// <summary>Two world positions of the interface; both zero means no movement.</summary>
public readonly record struct MovementPositionsEntry(Vector3 From, Vector3 To);
