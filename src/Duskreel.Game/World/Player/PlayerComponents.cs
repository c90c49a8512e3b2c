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

/// <summary>The player rose here after a revival, and goes unnoticed while they stay on the spot, until the time is up.</summary>
[Game]
public sealed class ReviveGraceComponent : IComponent
{
    public Vector3 Spot;
    public float Until;

    public bool Holds(Vector3 position, float now) => now < Until && position.CheckDistance(Spot, 1);
}

/// <summary>Where the agent's last hit came from.</summary>
[Game]
public sealed class HitFromComponent : IComponent { public Vector3 Value; }

/// <summary>The sound played when the player is hit.</summary>
[Game]
public sealed class TakeDamageSoundComponent : IComponent { public SoundId Value; }
