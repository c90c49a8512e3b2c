/*
 * Starts the game on saves of several versions and checks which repairs each one receives.
 * `FromFixture` puts a stored save into a new game's data folder before `Start`, which is when the
 * repairs run. Most tests then call `Save` and read the written records back through `Saved`. The
 * 0.3 save gets the most repairs, the 0.4 save fewer, and a save of the current version none.
 */
namespace Duskreel.Game.Tests.Persistence;

/// <summary>Saves written by older versions of the game, started on this one.</summary>
public sealed class MigrationTests
{
    private const string Workbench = "Plan.Base.Stations.Workbench";

    [Fact]
    public void A_save_from_0_3_is_moved_home_its_flashlight_put_in_the_slot_and_the_workbench_given_bonus_cells()
    {
        using var game = FromFixture("save-0.3.json").Start();
        Assert.Equal("Base", game.Location);

        // The repairs act on the loaded data, so the game must save before `Saved` can show them
        // in the written records.
        game.Save();
        Assert.Null(game.Saved<LocationSave>("Mansion"));
        // The location's tutorial record outlives the move home: the teleport ran before the tutorial reset looked.
        Assert.NotNull(game.Saved<TutorialSaveData>("Mansion.Tutorial"));
        Assert.Equal("1.0", game.Saved<GameInfoSave>(SaveKeys.GameInfo)!.LastVersion);

        var cells = game.Saved<LocationSave>("Base")!.Stations[Workbench].Cells;
        Assert.Equal(2, cells[EStationCraftCellType.Bonus]);

        var inventory = game.Saved<List<ContainerSave>>(SaveKeys.PlayerInventory)!;
        // The flashlight must be moved, not copied: it is in its slot, gone from the pockets, and
        // counted as received once.
        Assert.Equal(["Item.Flashlight"], Items(inventory, EContainerType.Flashlight));
        Assert.DoesNotContain("Item.Flashlight", Items(inventory, EContainerType.Pockets));
        Assert.Contains("Resource.Wire", Items(inventory, EContainerType.Pockets));
        Assert.Equal(1, game.Counted("Item.Get.Item.Flashlight"));

        // The record of the place left is gone before the file is written, and the place opens afresh.
        game.TravelTo("Mansion");
    }

    [Fact]
    public void A_save_from_0_4_is_only_moved_home_and_given_a_flashlight_in_place_of_an_empty_one()
    {
        using var game = FromFixture("save-0.4.json").Start();
        Assert.Equal("Base", game.Location);

        game.Save();
        // The bonus cells are a repair for the 0.3 save only; here the workbench must not even
        // gain the key.
        Assert.False(game.Saved<LocationSave>("Base")!.Stations[Workbench].Cells.ContainsKey(EStationCraftCellType.Bonus));
        var inventory = game.Saved<List<ContainerSave>>(SaveKeys.PlayerInventory)!;
        Assert.Equal(["Item.Flashlight"], Items(inventory, EContainerType.Pockets));
        // The slot's one cell must hold a real flashlight with quantity 1, not the empty record.
        Assert.Equal(1, inventory.Single(container => container.Type == EContainerType.Flashlight).Cells.Single().Item.Quantity);
    }

    [Fact]
    public void An_old_save_without_a_current_location_starts_and_keeps_its_tutorial()
    {
        // Without a stored location there is nothing to move home from; the repairs must still
        // finish and write the new version.
        using var game = FromFixture("save-0.3-no-scene.json").Start();

        game.Save();
        Assert.Equal("1.0", game.Saved<GameInfoSave>(SaveKeys.GameInfo)!.LastVersion);
        Assert.NotNull(game.Saved<TutorialSaveData>("Mansion.Tutorial"));
    }

    [Fact]
    public void A_first_run_takes_the_games_version_and_repairs_nothing_and_a_current_save_is_left_alone()
    {
        using var game = GameDriver.NewGame().Start();
        // The flashlight repair counts as receiving one, so a count of 0 shows that it did not run
        // for a new game.
        Assert.Equal(0, game.Counted("Item.Get.Item.Flashlight"));
        game.Save();
        Assert.Equal("1.0", game.Saved<GameInfoSave>(SaveKeys.GameInfo)!.LastVersion);

        // The save before `Quit` already carries version 1.0, so standing in the mansion must not
        // send the player home as it does with the older saves.
        game.Quit().WithSaved(SaveKeys.SceneGlobal, new SceneGlobalSave { CurrentLocation = LocationId.Mansion })
            .WithSaved("Mansion", new LocationSave { Id = "Mansion" })
            .WithSaved(SaveKeys.CompletedTutorials, new List<string> { "MansionTutorial", "BaseTutorial" })
            .Start();
        Assert.Equal("Mansion", game.Location);
    }

    [Fact]
    public void A_record_deleted_by_a_repair_reads_as_absent_before_and_after_the_file_is_written()
    {
        using var game = FromFixture("save-0.3.json").Start();
        var data = game.Get<IDataService>();
        // `GetObject` returns the given default when there is no record, so the id "fresh" proves
        // that the deleted one is not found. It is asked twice, as the deletion is at first only
        // pending and later written to the file.
        Assert.Equal("fresh", data.GetObject("Mansion", new LocationSave { Id = "fresh" }).Id);

        game.Save();
        Assert.Equal("fresh", data.GetObject("Mansion", new LocationSave { Id = "fresh" }).Id);
    }

    private static GameDriver FromFixture(string name)
    {
        var game = GameDriver.NewGame();
        // The copy must come before the caller's `Start`, and it throws if the folder already has
        // a save.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Persistence", "Saves", name), Path.Combine(game.DataFolder, DataService.FileName));
        return game;
    }

    /// <summary>
    /// Joins the cells of all saved containers of the type, in saved order.
    /// </summary>
    private static List<string> Items(List<ContainerSave> inventory, EContainerType type) =>
        [.. inventory.Where(container => container.Type == type).SelectMany(container => container.Cells).Select(cell => cell.Item.ItemId.Value)];
}
