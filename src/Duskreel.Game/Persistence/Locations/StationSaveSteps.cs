/*
 * Records each station's cells, temporary cells and crafts, and rebuilds them on load. A station
 * and its structure share an id, and the record is keyed by the structure's name, so the load goes
 * from name to structure to station and skips a name for which either is gone. Crafts belong to a
 * station by owner id; the load creates them anew and then lays the saved time and state over
 * them.
 */
namespace Duskreel.Persistence;

[Install("Stations")]
public sealed class StationSaveProcessor(StationContext stations, BlueprintContext crafts, StructureContext structures)
    : ILocationSaveProcessor
{
    public void Process(LocationSave save)
    {
        foreach (var station in stations.GetGroup(StationMatcher.AllOf(StationMatcher.StationId, StationMatcher.CraftCells)))
        {
            var running = crafts.GetEntitiesWithOwner(station.Id.Value)
                .Select(craft => new BlueprintSave(craft.BlueprintId.Value, craft.Timestamp.Value, craft.State.Value));
            save.Stations[structures.GetEntityWithId(station.Id.Value)!.Name.Value] = new StationSave
            {
                Cells = new(station.CraftCells.Values),
                TemporaryCells = new(station.TemporaryCells.Values),
                Blueprints = [.. running],
            };
        }
    }
}

[Install("Stations")]
public sealed class StationLoadProcessor(
    StructureContext structures, StationContext stations, BlueprintContext blueprints, IBlueprintFactory crafts,
    IDataService data, IClock clock, Log log)
    : ILocationLoadProcessor
{
    public void Load(LocationSave save)
    {
        foreach (var (name, saved) in save.Stations)
        {
            if (structures.GetEntityWithName(name) is { } structure && stations.GetEntityWithId(structure.Id.Value) is { } station)
                Restore(station, saved);
        }
    }

    private void Restore(StationEntity station, StationSave saved)
    {
        // Fresh dictionaries keep the station from sharing its cells with the save record.
        station.ReplaceCraftCells(new(saved.Cells));
        station.ReplaceTemporaryCells(new(saved.TemporaryCells));
        foreach (var blueprint in saved.Blueprints)
        {
            // A recipe taken out of the table leaves nothing to finish the craft with.
            if (blueprints.GetEntityWithBlueprintName(blueprint.Id) is null)
            {
                log.Warning($"A craft of '{blueprint.Id}' is dropped: there is no such recipe any more.");
                data.KeepAside($"It holds a craft of '{blueprint.Id}', which is no longer a recipe.");
                // Only this craft is left out; the station's cells and its other crafts are still
                // restored.
                continue;
            }

            // The craft has to exist first, since its length is read from the new entity and
            // passed to HoldEnd with the saved time and the present one.
            var craft = crafts.Create(blueprint.Id, station.Id.Value);
            var length = (long)craft.Duration.Value;
            craft.ReplaceTimestamp(log.HoldEnd(blueprint.Timestamp, clock.Timestamp, length, $"A craft of '{blueprint.Id}'"));
            // Both states get the same value, so comparing them shows no change of state.
            craft.ReplacePreviousState(blueprint.State);
            craft.ReplaceState(blueprint.State);
        }
    }
}
