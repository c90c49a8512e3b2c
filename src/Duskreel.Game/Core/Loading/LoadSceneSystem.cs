namespace Duskreel.Core;

/// <summary>
/// Loads the location that was asked for, with saving off, and takes the fare of a trip once it has come: the first save
/// after the load holds both. A request made during a load is dropped.
/// </summary>
[Install("Splash")]
public sealed class LoadSceneSystem(
    SharedContextProvider shared, ILoadSceneProvider loader, MapContextProvider map, ISceneDatabase scenes,
    ISplashScreenController curtain, IInventory wallet, Log log)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.LoadLocation.Added()))
{
    protected override bool Filter(SharedEntity scene) => scene.IsScene && scene.HasLoadLocation && !loader.IsLoading;

    protected override void Execute(SharedEntity scene) => curtain.Attend(Load(scene)).Forget();

    private async Job Load(SharedEntity scene)
    {
        shared.Context.IsSaveEnable = false;
        var location = scene.LoadLocation.Value;
        if (!scenes.Has(location) || map.Context.GetEntityWithLocationName(location) is null)
        {
            log.Warning($"There is no location '{location}'; going to the base instead.");
            location = LocationId.Base;
            scene.ReplaceNextLocation(location);
        }

        await loader.LoadScenes(ChoosePreset(map.Context.GetEntityWithLocationName(location)!));
        scene.ReplaceCurrentLocation(location);
        PayFare(scene, location);
    }

    private void PayFare(SharedEntity scene, LocationId location)
    {
        if (!scene.HasFare) return;
        // A trip turned back to the base by a missing location was never made.
        if (location == scene.LoadLocation.Value) wallet.Remove(ItemId.Energy, scene.Fare.Value);
        scene.RemoveFare();
    }

    private PresetEntry ChoosePreset(MapEntity location)
    {
        var presets = scenes.Get(location.LocationName.Value).Presets;
        var wanted = location.CurrentPreset.Value;
        if (presets.FirstOrDefault(preset => preset.Id == wanted) is { } listed) return listed;

        log.Warning($"{location.LocationName.Value} has no preset '{wanted}'; loading '{presets[0].Id}' instead.");
        location.ReplaceCurrentPreset(presets[0].Id);
        return presets[0];
    }
}
