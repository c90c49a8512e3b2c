namespace Duskreel.Structures;

/// <summary>Takes a blocker away once the work on it is done, and counts the unlock.</summary>
[Install("Game")]
public sealed class UnlockStructureSystem(StructureContext structures, IStructureStatistics statistics)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.Signal.Added()))
{
    protected override bool Filter(StructureEntity structure) => structure.HasBlocker && structure.Signal.IsActive;

    protected override void Execute(StructureEntity structure)
    {
        structure.RemoveBlocker();
        statistics.Unlock(structure);
    }
}
