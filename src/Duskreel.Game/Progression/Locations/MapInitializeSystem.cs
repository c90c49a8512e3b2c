/*
 * Runs once over the settings table and turns each row into a map entity, which the map window and
 * the travel code later look up by its location name. Apart from the preset, the values are taken
 * straight from the row.
 */
namespace Duskreel.Progression;

/// <summary>Creates the entity of every location, with the preset it was saved in or a newly drawn one.</summary>
[Install("Project")]
public sealed class MapInitializeSystem(
    ILocationSettingsDatabase locations, MapContextProvider map, IDataService data, IdGenerator ids, IRandom random)
    : IInitializable
{
    public void Initialize()
    {
        foreach (var row in locations.Values)
        {
            var location = map.Context.CreateEntity();
            location.AddLocationName(row.Id);
            location.AddId(ids.Next());
            location.AddEnergyCost(row.Cost);
            location.AddBossName(row.Boss);
            location.AddPossibleLoot([.. row.Items]);
            location.AddDifficulty(row.Difficulty);
            location.AddRequestItems(row.RequiredItems);
            location.AddRequestQuests(row.RequiredQuests);
            location.AddLockType(row.LockType);
            // The row exposes a read-only list and the component holds a List, hence the spread.
            location.AddPresets([.. row.Presets]);
            location.AddSounds([]);

            var record = data.GetObject<LocationSave?>(row.Id, null);
            // A saved record keeps its preset, so the variant is not redrawn on a later start.
            location.AddCurrentPreset(record?.Preset ?? row.Presets.GetRandomElement(random).Id);
        }
    }
}
