namespace Ecs.Blueprints;

/// <summary>The recipe that a template describes.</summary>
[Blueprint]
public sealed class BlueprintNameComponent : IComponent { [PrimaryIndex] public BlueprintId Value; }

/// <summary>The recipe being crafted or shown.</summary>
[Blueprint, Ui]
public sealed class BlueprintIdComponent : IComponent { public BlueprintId Value; }

/// <summary>The ingredients.</summary>
[Blueprint]
public sealed class ConsumablesComponent : IComponent { public List<ItemRecord> Values = []; }

/// <summary>The level that the player needs.</summary>
[Blueprint]
public sealed class PlayerLevelComponent : IComponent { public int Value; }

/// <summary>The products that shorten a running craft.</summary>
[Blueprint]
public sealed class BoostProductsComponent : IComponent { public List<ProductId> Values = []; }

/// <summary>The craft time in seconds, after the player's boost.</summary>
[Blueprint]
public sealed class DurationComponent : IComponent { public float Value; }

/// <summary>The clock second at which the craft ends.</summary>
[Blueprint]
public sealed class TimestampComponent : IComponent { public long Value; }

/// <summary>Seconds until then, never below 0.</summary>
[Blueprint]
public sealed class TimeLeftComponent : IComponent { public float Value; }

/// <summary>The elapsed share of the duration.</summary>
[Blueprint]
public sealed class ProgressComponent : IComponent { public float Value; }

/// <summary>The craft's state.</summary>
[Blueprint]
public sealed class StateComponent : IComponent { public EBlueprintState Value; }

/// <summary>Its state before the last change.</summary>
[Blueprint]
public sealed class PreviousStateComponent : IComponent { public EBlueprintState Value; }

public enum EBlueprintState { None, InProgress, Complete }
