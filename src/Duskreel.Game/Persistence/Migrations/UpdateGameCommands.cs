namespace Duskreel.Persistence;

/// <summary>A player who knows the base starts a new version there, whatever location the old one left him in.</summary>
[Install("Project")]
public sealed class TeleportPlayerToBaseUpdateGameCommand(IDataService data) : IOnUpdateGameCommand
{
    public void OnUpdate(Version previous, Version current)
    {
        var scene = data.GetObject<SceneGlobalSave?>(SaveKeys.SceneGlobal, null);
        if (scene is null || !data.CompletedTutorials().Contains(Tutorials.Base))
            return;

        if (scene.CurrentLocation != LocationId.Base)
            data.SetObject(scene.CurrentLocation.Value, null);
        scene.CurrentLocation = LocationId.Base;
        data.SetObject(SaveKeys.SceneGlobal, scene);
    }
}

/// <summary>The location tutorials were rewritten: one left halfway starts again, with the quests it had begun.</summary>
[Install("Project")]
public sealed class ResetTutorialUpdateGameCommand(IDataService data, QuestContextProvider quests)
    : AUpdateGameCommand(new Version(0, 4))
{
    protected override void Apply()
    {
        // A save without a current location has no location tutorial to restart.
        if (data.GetObject<SceneGlobalSave?>(SaveKeys.SceneGlobal, null) is not { } scene)
            return;

        var location = scene.CurrentLocation;
        if (location == LocationId.Base || (location == LocationId.Mansion && data.CompletedTutorials().Contains(Tutorials.Mansion)))
            return;

        var key = SaveKeys.Tutorial(location);
        if (data.GetObject<TutorialSaveData?>(key, null) is null)
            return;

        DestroyAllQuests(quests.Context);
        data.SetObject(key, null);
    }
}

/// <summary>The flashlight moved to a slot of its own; any left in the containers goes.</summary>
[Install("Project")]
public sealed class RemoveFlashlightUpdateGameCommand(SharedContextProvider shared) : AUpdateGameCommand(new Version(0, 4))
{
    protected override void Apply()
    {
        foreach (var container in shared.Context.PlayerInventory.Values)
            container.Cells.RemoveAll(cell => cell.Item.ItemId == ItemId.Flashlight);
    }
}

/// <summary>The workbench gained cells for the bonus; older bases get them.</summary>
[Install("Project")]
public sealed class SubscriptionStationCellsUpdateGameCommand(IDataService data) : AUpdateGameCommand(new Version(0, 4))
{
    public const string Workbench = "Plan.Base.Stations.Workbench";

    protected override void Apply()
    {
        if (data.GetObject<LocationSave?>(LocationId.Base.Value, null) is not { } save
            || !save.Stations.TryGetValue(Workbench, out var station)
            || station.Cells.ContainsKey(EStationCraftCellType.Bonus))
            return;

        station.Cells[EStationCraftCellType.Bonus] = 2;
        data.SetObject(LocationId.Base.Value, save);
    }
}

/// <summary>The quest chain was rewritten: a player past the base tutorial begins it again from the first quest.</summary>
[Install("Project")]
public sealed class ResetQuestUpdateGameCommand(IDataService data, QuestContextProvider quests, IQuestCreateFacade create, Waits waits)
    : AUpdateGameCommand(new Version(0, 4))
{
    private readonly QuestId _questId = new("Quest.ForeignTerritory");

    protected override void Apply()
    {
        if (!data.CompletedTutorials().Contains(Tutorials.Base))
            return;

        DestroyAllQuests(quests.Context);
        Restart().Forget();
    }

    private async Job Restart()
    {
        // The quest systems remove the old entities first.
        for (var i = 0; i < 3; i++)
            await waits.NextFrame();
        create.CreateNew(_questId, isMapMarked: true);
    }
}

/// <summary>Every player now begins with a flashlight in its slot.</summary>
[Install("Project")]
public sealed class FlashlightGiveUpdateGameCommand(SharedContextProvider shared, IStatistics statistics)
    : AUpdateGameCommand(new Version(0, 5))
{
    protected override void Apply()
    {
        foreach (var container in shared.Context.PlayerInventory.Values.Where(container => container.Type == EContainerType.Flashlight))
        {
            var flashlight = new ItemSaveEntry(ItemId.Flashlight, -1, 1);
            if (container.Cells.Count == 0)
                container.Cells.Add(new CellSaveEntry(flashlight, 0));
            else if (container.Cells[0].Item.Quantity == 0)
                container.Cells[0] = new CellSaveEntry(flashlight, container.Cells[0].Index);
            else
                continue;

            statistics.IncrementValue($"Item.Get.{ItemId.Flashlight}", 1);
        }
    }
}

internal static class Tutorials
{
    public const string Base = "BaseTutorial";
    public const string Mansion = "MansionTutorial";

    public static List<string> CompletedTutorials(this IDataService data) =>
        data.GetObject(SaveKeys.CompletedTutorials, new List<string>());
}
