namespace Duskreel.Structures;

/// <summary>What it takes to get past one kind of lock or barricade.</summary>
public sealed class BlockerEntry
{
    public BlockerId Id;
    public EBlockerType Type;

    /// <summary>The one item that opens it; empty when any tool for its type will do.</summary>
    public ItemId Tool;

    /// <summary>Durability that one unlock takes from the tool.</summary>
    public int Cost;

    public float Duration;
}

[Table("Structures")]
public sealed class StructuresDatabaseAsset
{
    public List<BlockerEntry> Blockers = [];
}

public interface IBlockersDatabase : IDatabase<BlockerId, BlockerEntry>;

[Install("Game")]
public sealed class BlockersDatabase(StructuresDatabaseAsset asset)
    : ADatabase<BlockerId, BlockerEntry>(asset.Blockers, entry => entry.Id), IBlockersDatabase;
