namespace Duskreel.Progression;

/// <summary>
/// Takes the windows away, lowers the curtain over the bare view, saves, asks for the next location and forgets the one
/// that is left, unless it is the base.
/// </summary>
[Install("Game")]
public sealed class LocationController(
    SharedContextProvider shared, ILocationStatistics statistics, IDataService data, ISaveController save, MapContextProvider map,
    ISplashScreenController curtain, Waits waits, IRandom random, QuestContextProvider quests, IWindowOpener windows) : ILocationController
{
    private bool _isLeaving;

    public void OnChangeLocation(LocationId location) =>
        OnChangeLocation(location, MapEntity(location).Presets.Value.GetRandomElement(random).Id);

    public void OnChangeLocation(LocationId location, LocationPresetId preset)
    {
        if (!_isLeaving) Leave(location, preset).Forget();
    }

    public void OnClearLocation(LocationId location)
    {
        if (location == LocationId.Base)
            throw new InvalidOperationException("Почему идет попытка стирания базы? Вызвано исключение, база не стерта.");
        data.SetObject(location, null);
    }

    private async Job Leave(LocationId location, LocationPresetId preset)
    {
        var destination = MapEntity(location);
        var scene = shared.Context.SceneEntity!;
        _isLeaving = true;
        scene.ReplaceNextLocation(location);

        // A hint belongs to one visit; left set, the next location could show none at all.
        quests.Context.MarkedEntity?.IsMarked = false;
        // The curtain falls over the view, never over a dialog or a map still on the screen.
        windows.OpenWindow(EWindowName.Empty, EOpenWindowType.ClearStack);
        await curtain.Show();
        await waits.Frames(3);

        save.Save(force: true);
        scene.ReplaceLoadLocation(location);
        destination.ReplaceCurrentPreset(preset);

        var left = scene.CurrentLocation.Value;
        statistics.Exit(left);
        if (left != LocationId.Base) OnClearLocation(left);
    }

    private MapEntity MapEntity(LocationId location) =>
        map.Context.GetEntityWithLocationName(location) ?? throw new ArgumentException($"There is no location '{location}'.");
}
