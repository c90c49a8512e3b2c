using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Analytics;

public sealed class ReportTests
{
    [Fact]
    public void A_visit_is_reported_from_the_launch_to_the_way_home_with_the_counts_of_the_save()
    {
        using var game = GameDriver.NewGame().At("Mansion");
        var guard = game.Get<GameContext>().GetFirstBoss();
        (guard.IsFsm, guard.IsFsmPaused) = (false, true);
        var me = game.Get<CharacterContext>().PlayerEntity!;

        game.Get<IInventory>().Add(ItemId.Coins, 30);
        me.ReplacePsyche(50);
        game.Give("Consumable.Tea", 2).Press(Key.Tab).Wait(0.5f);
        for (var sip = 0; sip < 2; sip++)
        {
            var tea = game.Cells("PlayerInventory.CellsContainer").Showing("Consumable.Tea");
            game.Click(tea).Click("ItemDescription.UseButton").Wait(0.5f);
            me.ReplacePsyche(50);
        }

        game.Press(Key.Escape).Wait(0.5f);
        me.ReplacePsyche(0);
        game.Wait(1);
        me.ReplacePsyche(100);
        game.Player.IsDead = false;
        game.WalkTo("Plan.Mansion.Exit").Wait(0.5f).Click("Popup.PopupButton_1").UntilAt("Base").Wait(1);

        Assert.Equal(
        [
            "progress {first_session:launch}",
            "progress {first_session:{loading.game:start}}",
            "locations {Mansion.Default:{visit:1}}",
            "coins.balance {coins_get:{coins.balance:30}}",
            "locations {Mansion.Default:{use.Item:{Consumable.Tea:1}}}",
            "locations {Mansion.Default:{use.Item:{Consumable.Tea:2}}}",
            "locations {Mansion.Default:{death:1}}",
            "locations {Mansion.Default:{complete:1}}",
            "locations {Base.Default:{visit:1}}",
        ],
        game.AnalyticsEvents().Where(line => !line.Contains("loading.game:{end")));
        Assert.Equal(2, game.AnalyticsEvents().Count(line => line.StartsWith("progress {first_session:{loading.game:{end:")));
    }
}
