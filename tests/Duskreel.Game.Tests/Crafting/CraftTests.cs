/*
 * Follows crafts at the workbench from start to claim, along with the ways to shorten them and to
 * open more cells. Each test gets its own game through CraftBench and moves the clock by hand,
 * then compares end timestamps, coins and cell counts. Frames are run where a result depends on
 * the game's update, and left out where it must hold at once.
 */
namespace Duskreel.Game.Tests.Crafting;

public sealed class CraftTests : IDisposable
{
    private readonly CraftBench _bench = new();

    private GameDriver Game => _bench.Game;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_bench_runs_as_many_crafts_as_its_free_and_bonus_cells_and_a_claim_frees_one_at_once()
    {
        _bench.Start("Recipe.Picklock");
        // The first craft used up its resources, and a cell is still free. An unknown recipe, on
        // the next line, gets the same answer.
        Assert.Equal(EStationCanCraft.NoResources, _bench.Controller.CanCraft(_bench.Station, new("Recipe.Picklock")));
        Assert.Equal(EStationCanCraft.NoResources, _bench.Controller.CanCraft(_bench.Station, new("Recipe.Nothing")));
        var second = _bench.Start("Recipe.Crowbar");

        // Full, so the bench says so before it looks at what the player carries.
        Game.Give("Resource.Wire", 2).Give("Resource.Scrap", 1);
        Assert.Equal(EStationCanCraft.NotEnoughSpace, _bench.Controller.OnCraft(_bench.Station, new("Recipe.Picklock")));
        // A refused craft must take nothing from the player.
        Assert.Equal((2, 1), (Game.Carried("Resource.Wire"), Game.Carried("Resource.Scrap")));

        Game.AdvanceClock(TimeSpan.FromSeconds(180)).Frames(2);
        Assert.Equal(EBlueprintState.Complete, second.State.Value);
        _bench.Controller.GetReward(second, _bench.Station);
        // No frame has run since the claim, so the craft must leave the station's list at once;
        // its entity is destroyed only in the frames below.
        Assert.Single(_bench.Crafts);
        Assert.Equal(EStationCanCraft.Success, _bench.Controller.CanCraft(_bench.Station, new("Recipe.Picklock")));

        Game.Frames(2);
        Assert.False(second.IsAlive);
        // A claim gives the item and raises two counters, one for that item and one for all
        // crafts.
        Assert.Equal((1, 1, 1), (Game.Carried("Tool.Crowbar"), Game.Counted("Workbench.Crafted.Tool.Crowbar"), Game.Counted("Workbench.Crafted")));
    }

    [Fact]
    public void A_running_craft_counts_down_and_finishes_on_its_second()
    {
        var craft = _bench.Start("Recipe.Crowbar");
        var end = craft.Timestamp.Value;

        Game.AdvanceClock(TimeSpan.FromSeconds(60));
        // Compared with the clock rather than with a fixed 120, because the frames run in Start
        // may use up time too.
        Assert.Equal((EBlueprintState.InProgress, end - _bench.Now), (craft.State.Value, (long)craft.TimeLeft.Value));
        // Progress is the share of the 180 seconds already spent: with 120 left it is 60 / 180, or
        // 0.333.
        Assert.Equal((180 - craft.TimeLeft.Value) / 180, craft.Progress.Value, 3);

        // Stops one second short of the end, to show that the craft does not finish early.
        Game.AdvanceClock(TimeSpan.FromSeconds(end - _bench.Now - 1));
        Assert.Equal(EBlueprintState.InProgress, craft.State.Value);
        Game.Until(() => _bench.Now == end);
        Assert.Equal((EBlueprintState.Complete, 0f, 1f), (craft.State.Value, craft.TimeLeft.Value, craft.Progress.Value));
        Assert.Equal(EBlueprintState.Complete, craft.PreviousState.Value);
    }

    /// <summary>
    /// A haste takes off 600 seconds for 10 coins, and whole hastes are sold: in the first case
    /// three cost 30 and move the end by 1800. In the last, 20 is shown, but the craft ends while
    /// the dialog is open, so neither coins nor timestamp change.
    /// </summary>
    [Theory]
    [InlineData(550, 0, 30, -1800)]
    [InlineData(1799, 0, 10, -600)]
    [InlineData(1000, 1000, 20, 0)]
    public void Coins_buy_enough_hastes_to_cover_what_is_left_unless_the_craft_ended_meanwhile(
        int before, int whileOpen, int shown, int moved)
    {
        _bench.Coins = 100;
        var craft = _bench.Start("Recipe.SparkCoil");
        var end = craft.Timestamp.Value;
        Game.AdvanceClock(TimeSpan.FromSeconds(before));

        _bench.Controller.OnBoost(craft);
        Assert.Equal(["", $"{shown}"], _bench.Buttons.Select(button => button.AdditionalText));
        Assert.Equal(["Ui.Shared.Show", "Ui.Map.Popup.CoinsButton.Description"], _bench.Buttons.Select(button => button.LocalizationKey.Key));
        Game.AdvanceClock(TimeSpan.FromSeconds(whileOpen));
        _bench.Press(1);

        var paid = whileOpen > 0 ? 0 : shown;
        Assert.Equal((100 - paid, end + moved), (_bench.Coins, craft.Timestamp.Value));
        Assert.Equal(EBlueprintState.Complete, craft.State.Value);
        Assert.False(_bench.IsDialogOpen);
    }

    [Fact]
    public void The_free_haste_of_a_recipe_is_offered_alone_and_is_used_up()
    {
        var free = Game.Get<FreeCraftProcessor>();
        free.Add(new("Recipe.SparkCoil"));
        // The second Add must not stack: the free haste is kept as an inventory item whose count
        // stays at 1.
        free.Add(new("Recipe.SparkCoil"));
        Assert.Equal(1, Game.Get<IInventory>().Count(new ItemId("Recipe.SparkCoil.Free")));
        var craft = _bench.Start("Recipe.SparkCoil");
        var end = craft.Timestamp.Value;

        _bench.Controller.OnBoost(craft);
        Assert.Equal(["Ui.Shared.Free"], _bench.Buttons.Select(button => button.LocalizationKey.Key));
        _bench.Press(0);

        // The free haste moves the end by 3600 seconds, more than a bought one, and is gone
        // afterwards.
        Assert.Equal((end - 3600, false), (craft.Timestamp.Value, free.Has(new("Recipe.SparkCoil"))));
        Assert.Equal(EBlueprintState.Complete, craft.State.Value);
    }

    [Fact]
    public void Timed_cells_bought_in_one_second_share_an_entry_and_lock_again_together()
    {
        var products = Game.Get<IProductDatabase>();
        var day = products.Get(new("Product.Station.Cell.Ads"))!;
        var unlocks = Game.Get<StationUnlockSlotController>();
        // The purchase results are built here and handed straight to the controller, so no ad or
        // payment is involved. No time passes between the two, which gives both cells the same
        // expiry.
        for (var bought = 0; bought < 2; bought++)
            unlocks.OnBuyCell(new PurchaseResult(day, EPurchaseResult.Success, [.. day.Outcome.List]), _bench.Station);
        var forGood = products.Get(new("Product.Station.Cell.Coins"))!;
        unlocks.OnBuyCell(new PurchaseResult(forGood, EPurchaseResult.Success, [.. forGood.Outcome.List]), _bench.Station);

        // Three unlocks are counted, two for a day and one for good. The locked count is not held
        // at zero and goes down to -1.
        Assert.Equal((4, -1), (_bench.Cells[EStationCraftCellType.Default], _bench.Cells[EStationCraftCellType.Locked]));
        // Entries are keyed by the second they expire and hold a number of cells, so two purchases
        // in one second become a single entry of 2.
        Assert.Equal([new KeyValuePair<long, int>(_bench.Now + 86400, 2)], _bench.Entity.TemporaryCells.Values);

        Game.Save().Restart(away: TimeSpan.FromHours(24));
        // Both timed cells go back, 4 - 2 and -1 + 2, while the one bought for good stays.
        Assert.Equal((2, 1), (_bench.Cells[EStationCraftCellType.Default], _bench.Cells[EStationCraftCellType.Locked]));
        Assert.Empty(_bench.Entity.TemporaryCells.Values);
    }

    [Fact]
    public void A_locked_cell_offers_a_day_for_a_slide_or_good_room_for_coins()
    {
        Game.Get<IWindowOpener>().OpenWindow(EWindowName.Station, _bench.Station);
        Game.Until(() => Game.Get<UiContext>().IsCurrent(EWindowName.Station)).Wait(0.3f).Click("Station.Locked_0").Wait(0.3f);

        Assert.True(_bench.IsDialogOpen);
        // The ad button carries its 24 hours as an argument of its text, whereas the coin price is
        // in the button's additional text.
        Assert.Equal(
            [("Ui.Station.UnlockCell.Button.Ads", "24", ""), ("Ui.Station.UnlockCell.Button.Coins", "", "120")],
            _bench.Buttons.Select(button => (button.LocalizationKey.Key, button.LocalizationKey.Arguments.FirstOrDefault() ?? "", button.AdditionalText)));
        Assert.True(Game.Screen.Shows("for 24\u00A0h after"));
    }

    [Theory]
    [InlineData("Recipe.Slingshot", "05:30")]
    [InlineData("Recipe.Satchel", "01:00:00")]
    public void A_recipe_row_shows_its_time_with_hours_from_the_first_hour(string recipe, string shown)
    {
        // The row needs an owning panel, and the HUD entity serves as one, so no station window
        // has to be opened.
        var panel = Game.Get<UiContext>().GetEntityWithName("Hud")!.Id.Value;
        var row = Game.Get<IStationBlueprintPool>().Get(panel, new BlueprintId(recipe));

        Assert.Equal([$"{recipe}.Name", "Empty"], row.Localizations.Values.Select(key => key.Key));
        // The time is the first argument of the second text. Below an hour the hours are left out:
        // 330 seconds read 05:30.
        Assert.Equal(shown, row.Localizations.Values[1].Arguments[0]);
    }

    [Fact]
    public void A_faster_player_halves_the_recipes_but_not_the_crafts_already_running()
    {
        var craft = _bench.Start("Recipe.Crowbar");
        var end = craft.Timestamp.Value;
        Game.Shared.PlayerEntity!.ReplaceCraftBoost(2);
        Game.Frames(2);

        // The recipe's duration drops from 180 to 90, but the running craft keeps the end it was
        // given at its start.
        Assert.Equal(90, Game.Get<BlueprintContext>().GetEntityWithBlueprintName(new("Recipe.Crowbar"))!.Duration.Value);
        Assert.Equal(end, craft.Timestamp.Value);
    }
}
