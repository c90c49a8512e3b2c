namespace Ecs.Command;

/// <summary>What the command asks for; adding it starts the planning.</summary>
[Command]
public sealed class CommandTypeComponent : IComponent { public ECommandType Value; }

/// <summary>The agent stands still while the command runs.</summary>
[Command]
public sealed class StandingCommandComponent : IComponent;

/// <summary>The structure or agent acted on; on a craft cell, the craft it shows.</summary>
[AnimationEvent, Command, Ui]
public sealed class TargetComponent : IComponent { public Id Value; }

/// <summary>The tool that an unlock uses, or none.</summary>
[Command]
public sealed class TargetItemComponent : IComponent { public ItemInstanceId Value; }

/// <summary>The ability being cast.</summary>
[Command]
public sealed class AbilityComponent : IComponent { public Id Value; }

/// <summary>A key of the animations table.</summary>
[Command]
public sealed class AnimationComponent : IComponent { public string Value = ""; }

public enum ECommandType
{
    Attack,
    StandingAttack,
    EnemyDetected,
    InteractWithObject,
    Ability,
    InteractWithAgent,
    PlaySound,
    EnemyGetShock,
    LoopedAnimation,
    Animation,
}
