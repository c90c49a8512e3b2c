/*
 * Supplies the general behaviour table, which AFsmBuilder.Build puts on the NPC. Each condition is
 * a lambda over that one NPC, tested later by UpdateFsmTransitionsSystem. That system takes the
 * first row that holds, so the order of the rows is part of the behaviour.
 */
using static Ecs.Npc.EAiState;

namespace Duskreel.Ai;

/// <summary>The boss's behaviour: patrol, notice, chase, attack, search where the quarry was lost, and patrol again.</summary>
[Install("Game")]
public sealed class BossFsmBuilder : AFsmBuilder
{
    /// <summary>
    /// The first builder that accepts is used, so one listed after this is never asked.
    /// </summary>
    public override bool Accepts(GameEntity entity) => true;

    /// <summary>
    /// An NPC both shocked and dead passes through Shocked before Death, as that row stands higher.
    /// Patrol is excepted from the Alert row, so a target noticed there leads through SawAlertTag
    /// first.
    /// </summary>
    protected override FsmData GetFsmData(GameEntity npc) => CreateTable()
        .AddTransitionFromAny(Shocked, () => npc.IsShocked)
        .AddTransitionFromAny(Death, () => npc.IsDead)
        .AddTransitionFromAny(Execution, () => !npc.IsShocked && !npc.IsDead && npc.HasExecution)
        .AddTransitionFromAny(AttackAbilityCast, () => !npc.IsShocked && npc.HasAttackTarget)
        .AddTransitionFromAnyExcept(Alert, [Shocked, Death, Execution, Patrol, SawAlertTag], () => npc.HasHostileTarget && IsFree(npc))
        .AddTransition(Execution, Patrol, () => IsFree(npc))
        .AddTransition(Shocked, Patrol, () => IsFree(npc))
        .AddTransition(CheckShelter, Patrol, () => HasSearchedShelter(npc))
        .AddTransition(Patrol, SawAlertTag, () => npc.HasHostileTarget)
        .AddTransition(Patrol, Idle, () => npc.HasCurrentCommand)
        .AddTransition(Idle, Patrol, () => !npc.HasCurrentCommand)
        .AddTransition(SawAlertTag, Alert, () => IsFree(npc))
        .AddTransition(Alert, CheckLastPositionHostileTarget, () => !npc.HasCurrentCommand && !npc.HasHostileTarget)
        .AddTransition(CheckLastPositionHostileTarget, Alert, () => npc.HasHostileTarget)
        .AddTransition(AttackAbilityCast, CheckLastPositionHostileTarget, () => !npc.HasHostileTarget)
        .AddTransition(AttackAbilityCast, Alert, () => !npc.HasAttackTarget && npc.HasHostileTarget)
        .AddTransition(CheckLastPositionHostileTarget, Patrol, () => HasSearchedLastPosition(npc))
        .Flush();
}
