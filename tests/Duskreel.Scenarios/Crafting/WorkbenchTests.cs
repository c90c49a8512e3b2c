/*
 * Plays crafting at the workbench and the darkroom through the station window, and checks cell
 * states, carried items and the words on the screen. The tests share no game, since xUnit makes a
 * new instance of the class for a test and disposes of it afterwards. A test gives materials,
 * opens a bench, clicks elements by name and lets frames or time pass before it reads the result.
 * A cell goes from None to InProgress to Complete, and back to None once its work is taken.
 */
namespace Duskreel.Scenarios.Crafting;

using Duskreel.Scenarios.Items;

public sealed class WorkbenchTests : IDisposable
{
    private const string Workbench = "Plan.Base.Stations.Workbench";

    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looks the element up anew at each call, so polling and reads after a restart get the present
    /// cell and not one kept from before.
    /// </summary>
    private UiEntity Cell(int index) => _game.Element($"Station.Default_{index}");

    // A free cell shows a plus, as if it took work by a click: it says how work is set there.
    [Fact]
    public void A_click_on_a_free_cell_says_how_to_set_work_there()
    {
        OpenWorkbench();
        Assert.Equal(EBlueprintState.None, Cell(0).BlueprintState.Value);
        _game.Click(Cell(0)).Frames(3);
        Assert.True(_game.Screen.Shows(_game.Runtime.Localizer.Find("Ui.Station.FreeCell")));
        Assert.True(_game.IsOpen(EWindowName.Station));
    }

    [Fact]
    public void Loot_brought_home_is_made_into_a_picklock_hurried_with_coins_and_taken()
    {
        // One wire and one scrap are left after the craft, so a picklock costs 2 wire and 1 scrap.
        _game.Give("Resource.Wire", 3).Give("Resource.Scrap", 2);
        _game.Get<IInventory>().Add(ItemId.Coins, 50);
        OpenWorkbench();
        Assert.True(_game.Screen.Shows("Picklock") && _game.Screen.Shows("Make it"));

        _game.Click("Station.CraftButton").Frames(3);
        Assert.Equal((1, 1), (_game.Carried("Resource.Wire"), _game.Carried("Resource.Scrap")));
        Assert.Equal(EBlueprintState.InProgress, Cell(0).BlueprintState.Value);
        // The work lasts 90 seconds. The clock may or may not have passed a second during the
        // three frames, so both readings are right.
        Assert.True(_game.Screen.Shows("01:29") || _game.Screen.Shows("01:30"));

        _game.Click(Cell(0)).Until(() => _game.IsOpen(EWindowName.Popup)).Wait(0.5f);
        Assert.True(_game.Screen.Shows("Hurry the work?"));
        _game.Click("Popup.PopupButton_1").Until(() => Cell(0).BlueprintState.Value == EBlueprintState.Complete);
        // Hurrying costs 10 of the 50 coins, and the station window must still be open behind the
        // closed popup.
        Assert.Equal(40, _game.Get<IInventory>().Count(ItemId.Coins));
        Assert.True(_game.IsOpen(EWindowName.Station) && _game.Screen.Shows("Take"));

        _game.Click(Cell(0)).Frames(3);
        Assert.Equal(1, _game.Carried("Tool.Picklock"));
        Assert.Equal(EBlueprintState.None, Cell(0).BlueprintState.Value);
        // Taking the piece also raises a counter kept under the bench's name and the item's.
        Assert.Equal(1, _game.Counted("Workbench.Crafted.Tool.Picklock"));
    }

    [Fact]
    public void A_craft_goes_on_while_the_game_is_closed_and_is_taken_after_the_restart()
    {
        _game.Give("Resource.Scrap", 4);
        OpenWorkbench();
        _game.Click("Station.StationBlueprint.Recipe.Crowbar").Frames(2);
        Assert.True(_game.Screen.Shows("lifts any barricade"));
        _game.Click("Station.CraftButton").Frames(3);
        Assert.Equal(0, _game.Carried("Resource.Scrap"));
        // The bench is closed before the restart here, whereas the test that kills the game leaves
        // it open.
        _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Hud));

        _game.Restart(away: TimeSpan.FromMinutes(2));
        OpenWorkbench();
        // Two minutes away do not finish the crowbar, but one more on the clock does. The pair
        // shows that time away counts and that the work is not simply completed by a restart.
        Assert.Equal(EBlueprintState.InProgress, Cell(0).BlueprintState.Value);

        _game.AdvanceClock(TimeSpan.FromMinutes(1)).Frames(2);
        Assert.Equal(EBlueprintState.Complete, Cell(0).BlueprintState.Value);
        _game.Click(Cell(0)).Frames(3);
        Assert.Equal(1, _game.Carried("Tool.Crowbar"));
    }

    [Fact]
    public void A_craft_is_kept_from_its_start_though_the_game_is_killed_with_the_bench_open()
    {
        // The save puts the materials on record before the craft. Had the craft's start not been
        // kept, the killed game would come back with 2 wire, 1 scrap and an empty cell.
        _game.Give("Resource.Wire", 2).Give("Resource.Scrap", 1).Save();
        OpenWorkbench();
        _game.Click("Station.CraftButton").Wait(0.5f);
        // With the window still open, its closing cannot be what saved the craft.
        Assert.True(_game.IsOpen(EWindowName.Station));

        _game.Kill().Start();
        OpenWorkbench();
        Assert.Equal((EBlueprintState.InProgress, "Recipe.Picklock"), (Cell(0).BlueprintState.Value, Cell(0).BlueprintId.Value.Value));
        // The spent materials must be kept together with the craft, or the player would have both
        // the work and its price.
        Assert.Equal((0, 0), (_game.Carried("Resource.Wire"), _game.Carried("Resource.Scrap")));
    }

    // Each bench's window is headed with the name the lessons give it.
    [Fact]
    public void The_darkroom_shows_only_its_own_recipes_and_crafts_under_its_own_name()
    {
        var (workbench, darkroom) = (_game.Words("Ui.Station.Title.Workbench"), _game.Words("Ui.Station.Title.Darkroom"));
        _game.Give("Resource.Wire", 2).Give("Resource.Scrap", 1);
        OpenWorkbench();
        // The texts on the screen are joined into the failure message, to show which title was
        // there instead.
        Assert.True(_game.Screen.Shows(workbench) && !_game.Screen.Shows(darkroom), string.Join(" | ", _game.Screen.Texts));
        _game.Click("Station.CraftButton").Frames(3);
        _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Hud));

        _game.WalkTo("Plan.Base.Stations.Darkroom").Interact().Until(() => _game.IsOpen(EWindowName.Station)).Wait(0.3f);
        var rows = _game.Get<StationPresenter>().Blueprints.Value.Select(row => row.BlueprintId.Value.Value);
        Assert.Equal(["Recipe.Tea", "Recipe.Coffee", "Recipe.Salts", "Recipe.Tonic", "Recipe.Flashgun"], rows);
        // The picklock still under way at the workbench must not take up the darkroom's first
        // cell, as the two benches keep separate work.
        Assert.Equal((EBlueprintState.None, 1), (Cell(0).BlueprintState.Value, _game.Get<StationPresenter>().Cells.Value[EStationCraftCellType.Locked].Count));
        Assert.True(_game.Screen.Shows("Herbs steeped"));
        Assert.True(_game.Screen.Shows(darkroom) && !_game.Screen.Shows(workbench), string.Join(" | ", _game.Screen.Texts));
    }

    [Theory]
    [InlineData("en", 1024, 576)]
    [InlineData("ru", 1024, 576)]
    [InlineData("ru", 1280, 720)]
    public void The_window_fits_in_either_language(string language, int width, int height)
    {
        // Language and size are set before the window opens, so it is laid out under them from the
        // start.
        _game.Runtime.Localizer.Select(language);
        _game.Screen.Resize(width, height);
        _game.Give("Resource.Wire", 2).Give("Resource.Scrap", 1);
        OpenWorkbench();
        _game.Click("Station.CraftButton").Frames(3);
        // Text is checked for being cut off in three places: the station with work under way, the
        // hurry popup, and the popup of a locked cell.
        Assert.Empty(_game.Screen.CutOffTexts());

        _game.Click(Cell(0)).Until(() => _game.IsOpen(EWindowName.Popup)).Wait(0.5f);
        Assert.Empty(_game.Screen.CutOffTexts());
        _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Station)).Wait(0.3f);

        _game.Click("Station.Locked_0").Until(() => _game.IsOpen(EWindowName.Popup)).Wait(0.3f);
        Assert.Empty(_game.Screen.CutOffTexts());
    }

    /// <summary>
    /// Waits until the window counts as open and then 0.3 seconds more, so that the tests click and
    /// read after its opening and not in the midst of it.
    /// </summary>
    private void OpenWorkbench() => _game.WalkTo(Workbench).Interact().Until(() => _game.IsOpen(EWindowName.Station)).Wait(0.3f);
}
