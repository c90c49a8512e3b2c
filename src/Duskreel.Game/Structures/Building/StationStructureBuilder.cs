/*
 * Fills a new station entity from the database row of the structure's station id, starting at
 * level 0 with no temporary cells. The structure must already have its Id, which
 * InitializeStructuresSystem adds before it runs the builders.
 */
namespace Duskreel.Structures;

/// <summary>Makes the station entity of a structure; the two share an id.</summary>
[Install("Stations")]
public sealed class StationStructureBuilder(StationContext stations, IStationsDatabase database) : IStructureBuilder
{
    public bool Accept(StructureEntity structure) => structure.HasStationId;

    public void Apply(StructureEntity structure)
    {
        var entry = database.Get(structure.StationId.Value);
        var cells = new Dictionary<EStationCraftCellType, int>();
        // A type listed twice keeps the last count.
        foreach (var (type, count) in entry.Cells)
            cells[type] = count;

        var station = stations.CreateEntity();
        station.AddId(structure.Id.Value);
        station.AddStationId(entry.Id);
        station.AddBlueprints([.. entry.Blueprints.OrderBy(blueprint => blueprint.Order)]);
        station.AddLevel(0);
        station.AddCraftCells(cells);
        // Each type gets its own copy of the product list, so changing one leaves the others
        // alone.
        station.AddCraftCellUnlockProducts(cells.Keys.ToDictionary(type => type, _ => entry.Products.ToList()));
        station.AddTemporaryCells([]);
    }
}
