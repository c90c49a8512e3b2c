namespace Duskreel.Core;

/// <summary>Asks for the first location: the saved one, or the mansion's tutorial for a new player.</summary>
[Install("Splash")]
public sealed class GlobalSceneInitializeSystem(SharedContextProvider shared, MapContextProvider map, IDataService data)
    : IInitializable
{
    public void Initialize()
    {
        var record = data.GetObject<SceneGlobalSave?>(SaveKeys.SceneGlobal, null);
        if (record is null)
            map.Context.GetEntityWithLocationName(LocationId.Mansion)!.ReplaceCurrentPreset(LocationPresetId.Tutor);

        var location = record?.CurrentLocation ?? LocationId.Mansion;
        var scene = shared.Context.CreateEntity();
        scene.IsScene = true;
        scene.AddCurrentLocation(location);
        scene.AddNextLocation(location);
        scene.AddLoadLocation(location);
    }
}
