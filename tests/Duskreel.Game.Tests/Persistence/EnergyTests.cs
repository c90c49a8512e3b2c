/*
 * Checks how energy returns with time, both in a running game and for the time spent away from it.
 * The tests move the game's clock with `AdvanceClock` and then `Wait` a little, so that the
 * running game notices the new time. Expected values come from the game's own settings table, so
 * they follow a change of the maximum or the restore speed.
 */
namespace Duskreel.Game.Tests.Persistence;

public sealed class EnergyTests
{
    private static readonly GameSettings Settings = GameContent.Store.Table<GameSettings>("GameSettings");

    [Fact]
    public void A_new_player_has_full_energy_and_spent_energy_comes_back_the_first_unit_at_once()
    {
        using var game = GameDriver.NewGame().At("Base");
        var wallet = game.Get<IInventory>();
        Assert.Equal(Settings.MaxEnergy, wallet.Count(ItemId.Energy));

        // The first of the 3 units is back within 1.1 seconds. The next is still missing just
        // short of a full period and arrives once the last 3 seconds have passed.
        wallet.Remove(ItemId.Energy, 3);
        Assert.Equal(2, Missing(game.Wait(1.1f)));
        Assert.Equal(2, Missing(game.AdvanceClock(TimeSpan.FromSeconds(Settings.EnergyRestoreSpeed - 3))));
        Assert.Equal(1, Missing(game.Wait(3)));
        Assert.Equal(0, Missing(game.AdvanceClock(TimeSpan.FromDays(1)).Wait(1.1f)));
        // At full energy no next tick may stay scheduled.
        Assert.False(game.Shared.PlayerEntity!.HasNextTickEnergy);
    }

    /// <summary>
    /// One unit is due for each period begun: 2.1 periods pay 3, so 7 missing become 4. A tick due
    /// now or still ahead pays nothing, and 100 periods pay only the 7 that are missing.
    /// </summary>
    [Theory]
    [InlineData(-0.5, 7)]
    [InlineData(0, 7)]
    [InlineData(2.1, 4)]
    [InlineData(100, 0)]
    public void Time_away_is_paid_in_energy_rounded_up_and_never_past_the_maximum(double periodsOverdue, int missing)
    {
        using var game = GameDriver.NewGame();
        var due = game.Clock.GetLocalNow().DateTime.ToSeconds() - (long)(periodsOverdue * Settings.EnergyRestoreSpeed);
        // The save has to be in place before `At` starts the game, because the time away is
        // settled on loading.
        game.WithSaved(SaveKeys.Inventory, new Dictionary<ItemId, int> { [ItemId.Energy] = Settings.MaxEnergy - 7 })
            .WithSaved(SaveKeys.PlayerGlobal, new PlayerGlobalSave { NextTickEnergy = due })
            .At("Base");
        Assert.Equal(missing, Missing(game));
    }

    [Fact]
    public void The_energy_bonus_lifts_the_maximum_and_a_refill_waits_for_room_below_it()
    {
        const int Bonus = 10;
        var bonus = File.ReadAllText(Path.Combine(GameContent.Folder, "tables/Products/bonus.yaml"))
            .Replace("additionalEnergy: 0", $"additionalEnergy: {Bonus}");
        using var game = GameDriver.NewGame().WithContent(GameContent.With(("tables/Products/bonus.yaml", bonus))).At("Base");

        var wallet = game.Get<IInventory>();
        // Runs three periods more than the bonus has units, so the count would pass the raised
        // maximum if nothing stopped it.
        for (var period = 0; period < Bonus + 3; period++)
            game.AdvanceClock(TimeSpan.FromSeconds(Settings.EnergyRestoreSpeed)).Wait(1.1f);

        Assert.Equal(Settings.MaxEnergy + Bonus, wallet.Count(ItemId.Energy));
        Assert.False(game.Shared.PlayerEntity!.HasNextTickEnergy);

        var refill = game.Get<IItemsFactory>().Create(ItemId.EnergyBoost);
        var box = game.Container.ResolveAll<ICanItemUseHandler>().Single(handler => handler.Accept(game.Player, refill));
        Assert.False(box.CanUse(game.Player, refill));
        // Spending a single unit is enough to make room for the refill.
        wallet.Remove(ItemId.Energy, 1);
        Assert.True(box.CanUse(game.Player, refill));
    }

    private static int Missing(GameDriver game) => Settings.MaxEnergy - game.Get<IInventory>().Count(ItemId.Energy);
}
