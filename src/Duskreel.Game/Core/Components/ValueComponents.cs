namespace Ecs.Common;

/// <summary>The product granted when a finished craft is claimed.</summary>
[Blueprint]
public sealed class RewardComponent : IComponent { public ProductId Value; }

/// <summary>The level of a character or a station.</summary>
[Character, Station]
public sealed class LevelComponent : IComponent { public int Value; }

/// <summary>The location that a map button stands for.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class LocationIdComponent : IComponent { [Index] public LocationId Value; }

/// <summary>Seconds left of a pooled effect's life or of an item's cooldown.</summary>
[Game, Items]
public sealed class CooldownTimeoutComponent : IComponent { public float Value; }

/// <summary>A weapon's range, or the distance beyond which a world icon shows.</summary>
[Items, Ui]
public sealed class DistanceComponent : IComponent { public float Value; }

/// <summary>The radius within which a structure's icon shows.</summary>
[Structure]
public sealed class IconDistanceComponent : IComponent { public float Value; }
