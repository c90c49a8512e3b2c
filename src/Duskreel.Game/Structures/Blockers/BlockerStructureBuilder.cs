namespace Duskreel.Structures;

/// <summary>Bars the structure until it is unlocked.</summary>
[ContentName("Blocker")]
public sealed class BlockerStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private BlockerId _blocker = BlockerId.None;

    public override void Link(StructureEntity entity) => entity.AddBlocker(_blocker);
}

/// <summary>Gives a barred structure the tool, wear and time of its blocker's row.</summary>
[Install("Game")]
public sealed class BlockerStructureBuilder(IBlockersDatabase blockers) : IStructureBuilder
{
    public bool Accept(StructureEntity structure) => structure.HasBlocker;

    public void Apply(StructureEntity structure)
    {
        var entry = blockers.Get(structure.Blocker.Value) ?? new BlockerEntry();
        structure.AddBlockerType(entry.Type);
        structure.AddInteractedTime(entry.Duration);
        structure.AddUnlockTool(entry.Tool);
        structure.AddUnlockCost(entry.Cost);
    }
}
