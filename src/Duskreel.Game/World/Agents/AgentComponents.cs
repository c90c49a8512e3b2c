namespace Ecs.Game;

/// <summary>Marks the player.</summary>
[Character, Game, Shared, Unique]
public sealed class PlayerComponent : IComponent;

/// <summary>Marks an agent that the game controls.</summary>
[Game]
public sealed class NpcComponent : IComponent;

/// <summary>The row of the character table that the agent was built from.</summary>
[Game]
public sealed class CharacterIdComponent : IComponent { [Index] public CharacterId Value; }

/// <summary>The agent's team.</summary>
[Game]
public sealed class TeamComponent : IComponent { public ETeam Value; }

/// <summary>The teams that the agent treats as enemies.</summary>
[Game]
public sealed class HostileTeamsComponent : IComponent { public List<ETeam> Values = []; }

/// <summary>Can be seen and heard; lowered while the player hides.</summary>
[Game, ComponentEvent(EEventType.Added, 500000)]
public sealed class VisibleComponent : IComponent;

/// <summary>Mirrors the character's death.</summary>
[Game, ComponentEvent(EEventType.Added, 500000)]
public sealed class DeadComponent : IComponent;

/// <summary>Stunned by the player's weapon.</summary>
[Game]
public sealed class ShockedComponent : IComponent;

/// <summary>Driven by the command state machine.</summary>
[Game]
public sealed class FsmComponent : IComponent;

/// <summary>The agent's state machines are suspended.</summary>
[Game]
public sealed class FsmPausedComponent : IComponent;

/// <summary>The command being carried out.</summary>
[Game]
public sealed class CurrentCommandComponent : IComponent { public Id Value; }

/// <summary>The character that an NPC executes.</summary>
[Game]
public sealed class ExecutionComponent : IComponent { public Id Value; }

/// <summary>An NPC's abilities; adding the list creates them.</summary>
[Game]
public sealed class AbilitiesComponent : IComponent { public List<AbilityId> Values = []; }

/// <summary>An NPC's animator states by kind.</summary>
[Game]
public sealed class AnimationsComponent : IComponent
{
    public Dictionary<EAnimationType, List<string>> Values = [];

    public string Random(EAnimationType type, IRandom random) => Values[type].Random(random);
}

public enum ETeam { Player, Enemy }

public enum EAnimationType { Attack, Alert, Stun, IdleScary }
