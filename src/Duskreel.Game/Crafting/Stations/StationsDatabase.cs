/*
 * Holds the table of station kinds and indexes its entries by their own Id, so that a lookup by
 * StationId yields the blueprints, the cells of each type and the unlocking products which that
 * kind of station offers.
 */
namespace Duskreel.Crafting;

/// <summary>What a kind of station offers.</summary>
public sealed class StationEntry
{
    public StationId Id;
    public List<StationBlueprintEntry> Blueprints = [];
    public List<StationCraftCellsEntry> Cells = [];

    /// <summary>The products that unlock a locked cell.</summary>
    public List<ProductId> Products = [];
}

public readonly record struct StationCraftCellsEntry(EStationCraftCellType Type, int Count);

[Table("Stations")]
public sealed class StationsDatabaseAsset
{
    public List<StationEntry> All = [];
}

public interface IStationsDatabase : IDatabase<StationId, StationEntry>;

[Install("Stations")]
public sealed class StationsDatabase(StationsDatabaseAsset asset)
    : ADatabase<StationId, StationEntry>(asset.All, entry => entry.Id), IStationsDatabase;
