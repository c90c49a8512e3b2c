/*
 * Moves an NPC on orders rather than by its senses: one state runs to a given destination, the
 * other to an enemy spawn point. Both hurry on the way and halt on exit.
 */
namespace Duskreel.Ai;

/// <summary>Runs to wherever a tutorial orders.</summary>
[Install("Game")]
public sealed class MoveToPositionState() : ANpcState(EAiState.MoveToPosition)
{
    public override void Enter(GameEntity npc)
    {
        // Takes up an order that was set before the state began; later orders are picked up by the
        // regular updates.
        Update(npc);
        Hurry(npc, OnTheSpot);
    }

    public override void Update(GameEntity npc)
    {
        if (!npc.HasTargetDestination) return;

        npc.HeadFor(npc.TargetDestination.Value);
        // Removed once used, so an order is followed once and a new one can redirect the NPC in
        // mid-run.
        npc.RemoveTargetDestination();
    }

    public override void Exit(GameEntity npc) => Halt(npc);
}

/// <summary>Runs back to the enemy spawn point.</summary>
[Install("Tutorial")]
public sealed class MoveToInitialPositionState(StructureContext structures) : ANpcState(EAiState.MoveToInitialPosition)
{
    private const float NearEnough = 1;

    public override void Enter(GameEntity npc)
    {
        var spawn = structures.GetEntitiesWithSpawnPoint(ESpawnPointType.Enemy).First().Position.Value;
        // An NPC already within 1 of the spawn point gets a false flag and no walk. Otherwise the
        // flag stays true until Update sees the arrival.
        npc.IsMovingToInitialPosition = !npc.Position.Value.CheckDistance(spawn, NearEnough);
        if (!npc.IsMovingToInitialPosition) return;

        npc.HeadFor(spawn);
        Hurry(npc, ArmsLength);
    }

    public override void Update(GameEntity npc)
    {
        if (npc.IsDestinationReached) npc.IsMovingToInitialPosition = false;
    }

    public override void Exit(GameEntity npc) => Halt(npc);
}
