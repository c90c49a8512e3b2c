namespace Ecs.Game;

/// <summary>The player crouches.</summary>
[Game, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class CrouchedComponent : IComponent;

/// <summary>The player's flashlight is on.</summary>
[Game, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class FlashlightComponent : IComponent;

/// <summary>The tool or weapon in hand, or none.</summary>
[Game]
public sealed class CurrentActiveItemComponent : IComponent { public ItemInstanceId Value; }

/// <summary>The structure under the interaction ray, or none.</summary>
[Game]
public sealed class InteractTargetComponent : IComponent { public Id Value; }

/// <summary>The completed share of a timed interaction.</summary>
[Game]
public sealed class PreparingProgressComponent : IComponent { public float Value; }

/// <summary>The agent was just hit.</summary>
[Game, ComponentEvent(EEventType.Added, 500000)]
public sealed class TakeDamageComponent : IComponent;

/// <summary>The sound played when the player is hit.</summary>
[Game]
public sealed class TakeDamageSoundComponent : IComponent { public SoundId Value; }
