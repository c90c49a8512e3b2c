/*
 * Checks what becomes of crafts across a save and restart, both for a game that was played and for
 * a hand-written save record. After a restart the tests read crafts from the bench again, since
 * the entities belong to the newly loaded game.
 */
namespace Duskreel.Game.Tests.Crafting;

public sealed class CraftSaveTests
{
    [Fact]
    public void Crafts_go_on_while_the_game_is_closed_and_a_finished_one_keeps_until_it_is_claimed()
    {
        using var bench = new CraftBench();
        var crowbar = bench.Start("Recipe.Crowbar");
        bench.Start("Recipe.Picklock");
        bench.Game.AdvanceClock(TimeSpan.FromSeconds(100));
        // The crowbar takes 180 seconds and only 100 have passed, so this early claim must leave
        // the craft in place.
        bench.Controller.GetReward(crowbar, bench.Station);

        // The time away counts as well: 100 seconds before and 100 after make 200, enough for the
        // crowbar.
        bench.Game.Save().Restart(away: TimeSpan.FromSeconds(100));
        Assert.Equal(
            [("Recipe.Crowbar", EBlueprintState.Complete, EBlueprintState.Complete), ("Recipe.Picklock", EBlueprintState.Complete, EBlueprintState.Complete)],
            bench.Crafts.Select(craft => (craft.BlueprintId.Value.Value, craft.State.Value, craft.PreviousState.Value)));

        bench.Controller.GetReward(bench.Crafts[1], bench.Station);
        // A second save and restart shows that the claimed craft does not come back and that its
        // picklock was handed over just once.
        bench.Game.Save().Restart();
        Assert.Equal(["Recipe.Crowbar"], bench.Crafts.Select(craft => craft.BlueprintId.Value.Value));
        Assert.Equal(1, bench.Game.Carried("Tool.Picklock"));
    }

    [Fact]
    public void A_craft_whose_recipe_is_gone_is_dropped_with_a_warning_and_an_older_record_still_loads()
    {
        var end = new DateTimeOffset(2026, 3, 2, 13, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        // One blueprint names a recipe the content does not have and the other a known one, so the
        // load must drop the first without losing the second.
        var station = new StationSave
        {
            // Saved before the bench had locked and bonus cells.
            Cells = new() { [EStationCraftCellType.Default] = 2 },
            Blueprints = [new(new("Recipe.Forgotten"), end, EBlueprintState.InProgress), new(new("Recipe.Tea"), end, EBlueprintState.Complete)],
        };
        var game = GameDriver.NewGame()
            .WithSaved("Base", new LocationSave { Id = "Base", Stations = { [CraftBench.Workbench] = station } })
            .At("Base");
        using var bench = new CraftBench(game);

        Assert.Equal(["Recipe.Tea"], bench.Crafts.Select(craft => craft.BlueprintId.Value.Value));
        Assert.Equal(2, bench.Cells[EStationCraftCellType.Default]);
        // One craft in two cells leaves room, so the check gets as far as the missing resources
        // instead of answering NotEnoughSpace.
        Assert.Equal(EStationCanCraft.NoResources, bench.Controller.CanCraft(bench.Station, new("Recipe.Tea")));
        game.Get<IWindowOpener>().OpenWindow(EWindowName.Station, bench.Station);
        game.Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Station)).Wait(0.3f);
        // The window must show the two cells from the record even though it has no entries for the
        // other cell types.
        Assert.Equal(2, game.Get<StationPresenter>().Cells.Value[EStationCraftCellType.Default].Count);
        Assert.Contains(game.Log, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("Recipe.Forgotten"));
    }
}
