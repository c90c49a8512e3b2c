namespace Ecs.Npc;

/// <summary>The state whose handler is running.</summary>
[Game]
public sealed class CurrentStateComponent : IComponent { public EAiState Value; }

/// <summary>The state requested next; it keeps its value after the change.</summary>
[Game]
public sealed class NewStateComponent : IComponent { public EAiState Value; }

/// <summary>The state left last.</summary>
[Game]
public sealed class PreviousStateComponent : IComponent { public EAiState Value; }

/// <summary>The states of the NPC's machine.</summary>
[Game]
public sealed class StatesComponent : IComponent { public List<EAiState> List = []; }

/// <summary>Every transition of the machine, in priority order.</summary>
[Game]
public sealed class TransitionsComponent : IComponent { public List<Transition> List = []; }

/// <summary>The transitions that leave the current state.</summary>
[Game]
public sealed class CurrentTransitionsComponent : IComponent { public List<Transition> List = []; }

/// <summary>The NPC is asked to play its scare.</summary>
[Game]
public sealed class PlayScaryStateComponent : IComponent;

/// <summary>A row of an NPC's machine: in one state, when the condition holds, ask for another.</summary>
public sealed record Transition(EAiState From, EAiState To, Func<bool> Condition);

public enum EAiState
{
    None,
    Idle,
    Patrol,
    Alert,
    Attack,
    SawAlertTag,
    Death,
    CheckShelter,
    Execution,
    CheckLastPositionHostileTarget,
    AttackAbilityCast,
    Shocked,
    MoveToPosition,
    MoveToInitialPosition,
    IdleScary,
}
