/*
 * Supplies the table used while the current location's preset is Tutor. It adds MoveToPosition and
 * IdleScary to the common states, puts the scripted move above the other rows, and lets Patrol be
 * entered only with waypoints. As in the general table, the first row that holds wins.
 */
using static Ecs.Npc.EAiState;

namespace Duskreel.Ai;

/// <summary>The boss's behaviour in a tutorial preset: a script's orders come first, and without a route he stands still.</summary>
[Install("Game")]
public sealed class TutorialBossFsmBuilder(SharedContextProvider shared, MapContextProvider map) : AFsmBuilder
{
    /// <summary>
    /// A location that is not found compares as null and is refused, which leaves the NPC to
    /// another builder.
    /// </summary>
    public override bool Accepts(GameEntity entity) =>
        map.Context.GetEntityWithLocationName(shared.Context.SceneEntity!.CurrentLocation.Value)?.CurrentPreset.Value
        == LocationPresetId.Tutor;

    /// <summary>
    /// Both extra states are added before the first row from any state, so those rows leave them
    /// too. MoveToPosition has no row to itself, so shock, death, execution or an attack target can
    /// still interrupt the walk, while a hostile target alone cannot. Idle to Patrol has to ask for
    /// waypoints: Patrol to Idle holds without them, and the two states would alternate endlessly.
    /// </summary>
    protected override FsmData GetFsmData(GameEntity npc) => CreateTable()
        .AddStates(MoveToPosition, IdleScary)
        .AddTransitionFromAny(MoveToPosition, () => npc.HasTargetDestination)
        .AddTransitionFromAny(Shocked, () => npc.IsShocked)
        .AddTransitionFromAny(Death, () => npc.IsDead)
        .AddTransitionFromAny(Execution, () => !npc.IsShocked && !npc.IsDead && npc.HasExecution)
        .AddTransitionFromAny(AttackAbilityCast, () => !npc.IsShocked && npc.HasAttackTarget)
        .AddTransitionFromAnyExcept(
            Alert, [Shocked, Death, Execution, Patrol, SawAlertTag, MoveToPosition, Idle], () => npc.HasHostileTarget && IsFree(npc))
        .AddTransition(MoveToPosition, Idle, () => npc.IsDestinationReached && IsFree(npc))
        .AddTransition(Execution, Patrol, () => npc.HasWaypoints && IsFree(npc))
        .AddTransition(Shocked, Patrol, () => npc.HasWaypoints && IsFree(npc))
        .AddTransition(CheckShelter, Patrol, () => npc.HasWaypoints && HasSearchedShelter(npc))
        .AddTransition(Idle, SawAlertTag, () => npc.HasHostileTarget)
        .AddTransition(Patrol, SawAlertTag, () => npc.HasHostileTarget)
        .AddTransition(Patrol, Idle, () => npc.HasCurrentCommand || !npc.HasWaypoints)
        .AddTransition(Idle, Patrol, () => npc.HasWaypoints && !npc.HasCurrentCommand)
        .AddTransition(SawAlertTag, Alert, () => IsFree(npc))
        .AddTransition(Alert, CheckLastPositionHostileTarget, () => !npc.HasCurrentCommand && !npc.HasHostileTarget)
        .AddTransition(CheckLastPositionHostileTarget, Alert, () => npc.HasHostileTarget)
        .AddTransition(AttackAbilityCast, CheckLastPositionHostileTarget, () => !npc.HasHostileTarget)
        .AddTransition(AttackAbilityCast, Alert, () => !npc.HasAttackTarget && npc.HasHostileTarget)
        .AddTransition(CheckLastPositionHostileTarget, Patrol, () => npc.HasWaypoints && HasSearchedLastPosition(npc))
        .Flush();
}
