/*
 * Creates one LocationSave for the scene's current location, lets the steps fill it in place, and
 * stores it under the location's id.
 */
namespace Duskreel.Persistence;

/// <summary>Writes the record of the location being played, each step filling its share.</summary>
[Install("Game")]
public sealed class LocationSaveProcessor(
    SharedContextProvider shared, MapContextProvider map, IReadOnlyList<ILocationSaveProcessor> steps, IDataService data)
    : ASaveProcessor
{
    public override int Order => 10000;

    public override void Save()
    {
        var id = shared.Context.SceneEntity!.CurrentLocation.Value;
        var save = new LocationSave { Id = id, Preset = map.Context.GetEntityWithLocationName(id)!.CurrentPreset.Value };
        // The steps share this one record, and all have to finish before it is handed to
        // SetObject.
        foreach (var step in steps)
            step.Process(save);
        data.SetObject(save.Id, save);
    }
}
