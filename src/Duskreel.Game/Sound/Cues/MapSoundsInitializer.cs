namespace Duskreel.Sound;

/// <summary>Lists each location's stray noises on its map entity.</summary>
[Install("Splash")]
public sealed class MapSoundsInitializer(ILocationSettingsDatabase locations, ISceneRandomSoundsDatabase ambience, MapContextProvider map)
    : IInitializable
{
    public void Initialize()
    {
        foreach (var location in locations.Values)
            map.Context.GetEntityWithLocationName(location.Id)!.ReplaceSounds(ambience.Get(location.Id)?.Sounds ?? []);
    }
}
