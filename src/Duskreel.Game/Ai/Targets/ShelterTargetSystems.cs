namespace Duskreel.Ai;

/// <summary>Notes which shelters have come into an NPC's view and which have left it. It sees them all round, and past agents.</summary>
[Install("Game")]
public sealed class NpcStructuresInRangeSystem(GameContext game, StructureContext structures) : ASenseSystem(game, pauseFrames: 5)
{
    // An outlined piece of furniture stands in the way as much as any other.
    private const Layer Scenery = Layer.Default | Layer.Outline;

    protected override void Sense(GameEntity npc)
    {
        var known = npc.StructureTargets.Values;
        foreach (var shelter in structures.GetEntitiesWithStructureType(EStructureType.Shelter))
        {
            var (id, isSeen) = (shelter.Id.Value, Sees(npc, shelter));
            if (known.ContainsKey(id)) known[id] = isSeen ? EStructureTargetState.Default : EStructureTargetState.Removed;
            else if (isSeen) known[id] = EStructureTargetState.Added;
        }

        npc.ReplaceStructureTargets(known);
    }

    private bool Sees(GameEntity npc, StructureEntity shelter) =>
        npc.Position.Value.CheckDistance(shelter.Position.Value, npc.Vision.Range)
        && Look(npc, shelter.Position.Value, npc.Vision.Range, Scenery) == shelter.InstanceId.Value;
}

/// <summary>Gives an NPC that patrols or chases one draw for searching a shelter that has just come into view.</summary>
[Install("Game")]
public sealed class NpcSetStructureTargetSystem(GameContext game, CharacterContext characters, IRandom random)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.StructureTargets.Added()))
{
    protected override bool Filter(GameEntity npc) =>
        npc is { IsNpc: true, HasStructureTarget: false, HasCurrentState: true, CurrentState.Value: EAiState.Patrol or EAiState.Alert };

    protected override void Execute(GameEntity npc)
    {
        foreach (var (shelter, state) in npc.StructureTargets.Values)
        {
            if (state != EStructureTargetState.Added) continue;

            if (random.Range(0f, 1f) < characters.GetEntityWithId(npc.Id.Value)!.CheckShelterChance.Value) npc.AddStructureTarget(shelter);
            return;
        }
    }
}

/// <summary>Makes new shelters known and forgets those out of view, so that each coming into view gives one draw.</summary>
[Install("Game")]
public sealed class UpdateStructureTargetsSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.StructureTargets.Added()))
{
    protected override bool Filter(GameEntity npc) => npc.HasStructureTargets;

    protected override void Execute(GameEntity npc)
    {
        var known = npc.StructureTargets.Values;
        foreach (var (shelter, state) in known)
        {
            if (state == EStructureTargetState.Removed) known.Remove(shelter);
            else known[shelter] = EStructureTargetState.Default;
        }
    }
}

/// <summary>Sends an NPC to the shelter it has chosen.</summary>
[Install("Game")]
public sealed class CheckShelterStateSystem(GameContext game, StructureContext structures)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.StructureTarget.Added()))
{
    protected override bool Filter(GameEntity npc) => npc is { HasStructureTarget: true, IsDead: false };

    protected override void Execute(GameEntity npc)
    {
        if (structures.GetEntityWithId(npc.StructureTarget.Value) is { StructureType.Value: EStructureType.Shelter })
            npc.ReplaceNewState(EAiState.CheckShelter);
    }
}
