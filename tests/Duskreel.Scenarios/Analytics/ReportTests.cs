/*
 * Plays one visit to the mansion through the interface and compares the analytics lines the game
 * recorded, in order, with a literal list. The steps give the lines their order: coins, two teas,
 * death, a bought revival, then the way home. Moving a step or changing an amount therefore
 * changes the expected list too. Loading-end lines are filtered out of that list and only counted.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Analytics;

public sealed class ReportTests
{
    [Fact]
    public void A_visit_is_reported_from_the_launch_to_the_way_home_with_the_counts_of_the_save()
    {
        using var game = GameDriver.NewGame().At("Mansion");
        // The boss's state machine is switched off and marked paused, so the death in the report
        // is the one made below by setting the psyche to 0.
        var guard = game.Get<GameContext>().GetFirstBoss();
        (guard.IsFsm, guard.IsFsmPaused) = (false, true);
        var me = game.Get<CharacterContext>().PlayerEntity!;

        game.Get<IInventory>().Add(ItemId.Coins, 30);
        me.ReplacePsyche(50);
        game.Give("Consumable.Tea", 2).Press(Key.Tab).Wait(0.5f);
        for (var sip = 0; sip < 2; sip++)
        {
            // The cell is looked up again for each sip, and the psyche goes back to 50 afterwards,
            // so the second sip starts from the same value as the first.
            var tea = game.Cells("PlayerInventory.CellsContainer").Showing("Consumable.Tea");
            game.Click(tea).Click("ItemDescription.UseButton").Wait(0.5f);
            me.ReplacePsyche(50);
        }

        game.Press(Key.Escape).Wait(0.5f);
        me.ReplacePsyche(0);
        game.Until(() => game.CanClick("Death.CoinsButton"), what: "the death window");
        // Added while the death window is open, so this gain is reported between the window's
        // impression and the purchase. The balance goes from 30 to 90, and the revival then spends
        // 60.
        game.Get<IInventory>().Add(ItemId.Coins, 60);
        // The revival ends with a word on the screen, which fades before the player can walk again.
        game.Click("Death.CoinsButton").Until(() => !game.Player.IsDead, what: "the revival").Wait(3)
            .Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Hud), what: "the HUD");
        game.WalkTo("Plan.Mansion.Exit").Until(() => game.Screen.Shows("Go home?"), what: "the leave dialog");
        game.Click("Popup.PopupButton_1").UntilAt("Base").Wait(1);

        Assert.Equal(
        [
            "progress {first_session:launch}",
            "progress {first_session:{loading.game:start}}",
            "locations {Mansion.Default:{visit:1}}",
            "coins.balance {coins_get:{coins.balance:30}}",
            "locations {Mansion.Default:{use.Item:{Consumable.Tea:1}}}",
            "locations {Mansion.Default:{use.Item:{Consumable.Tea:2}}}",
            "locations {Mansion.Default:{death:1}}",
            "funnel {death.window:{impression:{}}}",
            "coins.balance {coins_get:{coins.balance:90}}",
            "funnel {death.window:{buy.coins:{ads.available:False}}}",
            "coins.balance {coins_spent:{death.revive.spent:60}}",
            "coins.balance {coins_spent:{non_shop_item.spent:Currency.Resurrection}}",
            "coins.balance {coins_spent:{non_shop.coins.spent:60}}",
            "locations {Mansion.Default:{complete:1}}",
            "locations {Base.Default:{visit:1}}",
        ],
        game.AnalyticsEvents().Where(line => !line.Contains("loading.game:{end")));
        // Matched by its start alone, so whatever follows "end:" may differ between runs.
        Assert.Equal(2, game.AnalyticsEvents().Count(line => line.StartsWith("progress {first_session:{loading.game:{end:")));
    }
}
