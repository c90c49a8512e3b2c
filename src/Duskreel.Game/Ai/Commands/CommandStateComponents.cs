namespace Ecs.Command;

/// <summary>The handler that runs this step of a command.</summary>
[Command]
public sealed class StateNameComponent : IComponent { public EState Value; }

/// <summary>The step's progress.</summary>
[Command]
public sealed class StateComponent : IComponent { public ECommandState Value; }

/// <summary>The agent that performs an animated step.</summary>
[Command]
public sealed class CasterComponent : IComponent { [Index] public Id Value; }

/// <summary>The real time at which the animation began.</summary>
[Command]
public sealed class StartTimeComponent : IComponent { public float Value; }

/// <summary>The animation's timed events that have not fired yet.</summary>
[Command]
public sealed class AnimationEventsComponent : IComponent { public List<AnimationEvent> Values = []; }

/// <summary>Texts kept by a running step.</summary>
[Command]
public sealed class StringArrayComponent : IComponent { public List<string> Values = []; }

/// <summary>A timed wait, in seconds of real time.</summary>
[Command, Game, Tutorial]
public sealed class PauseComponent : IComponent
{
    public float BeginAt;
    public float Duration;

    public bool Complete(float now) => now - BeginAt > Duration;

    public float EstimatePercentage(float now) => Duration > 0 ? ((now - BeginAt) / Duration).Clamp01() : 1;
}

public enum ECommandState { None, InProgress, Successed, Failed }

public enum EState
{
    Attack,
    StandingAttackAnimation,
    Animation,
    LoopedAnimation,
    EnemyDetected,
    UnlockBlocker,
    InteractWithObject,
    Ability,
    CheckWeapon,
    AttackAgent,
    PlaySound,
    PlayToolSound,
    StructureInteractPause,
    CreatePointOfInterest,
    ActivateLocalEvent,
}
