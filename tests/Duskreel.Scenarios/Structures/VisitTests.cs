/*
 * Plays one whole visit as a chain: loot the trunk, pick the salon's lock, hide, restart, leave,
 * and store the wire at home. Each stage needs the state left by the one before, so a failure
 * early on usually breaks what follows. The restart and the last round trip check that position,
 * loot and wear outlive a reload. The guard is switched off so that it cannot interrupt the walk.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Structures;

public sealed class VisitTests
{
    private const string Mansion = "Mansion_Quest1_Plan.Mansion";
    private const string Trunk = $"{Mansion}.Holders.ChestHolder_3";
    private const string SalonDoor = $"{Mansion}.Walls.Interior_Door_09.Interior_Door_01";
    private const string Table = $"{Mansion}.Shelters.TableShelter Variant_1";
    private const string Chest = "Plan.Base.Chest";

    [Fact]
    public void The_player_finds_a_picklock_opens_the_salon_hides_from_the_scare_and_brings_the_loot_home()
    {
        // The seed is pinned so that the exact counts asserted below can be relied on.
        using var game = WithoutGuard(GameDriver.NewGame(seed: 7).At("Mansion", "Quest1"));

        Assert.True(game.WalkTo(Trunk).IsOutlined(Trunk));
        game.Interact().Click("Crate.TakeAllButton").Until(() => game.IsOpen(EWindowName.Hud));

        game.Press(Key.Tab).Wait(0.5f);
        var picklock = game.Cells("PlayerInventory.CellsContainer").Showing("Tool.Picklock");
        // Item searches the bag and the quick slots, so the check after the restart finds the
        // picklock in its new place.
        game.DragCell(picklock, game.Cells("PlayerInventory.QuickCellsContainer")[0]).Press(Key.Escape).Wait(0.5f);

        game.WalkTo(SalonDoor).Interact().Until(() => game.Screen.Shows("He heard that"));
        game.WalkTo(Table).Interact().Wait(1);
        Assert.False(game.Player.IsVisible);
        game.Press(Key.E).Wait(1);

        // Noted after the player has left the table, as the position the restart must bring back.
        var place = game.Player.Position.Value;
        // The guard is switched off again because the restart brings its entity back afresh. The
        // result can be ignored: the same driver carries on.
        WithoutGuard(game.Restart());
        Assert.Equal(0, Vector3.Distance(place, game.Player.Position.Value), 0.05f);
        Assert.Equal(2, game.Item("Tool.Picklock").Durability.Value);
        Assert.Equal(2, game.Carried("Resource.Wire"));
        Assert.Empty(game.Contents(Trunk));

        game.WalkTo($"{Mansion}.Exit").Click("Popup.PopupButton_1").UntilAt("Base").Wait(1);
        game.Get<IWindowOpener>().RootWindow();
        game.Wait(0.5f).WalkTo(Chest).Interact().Wait(0.5f);
        game.DragCell(game.Cells("Chest.InventoryCellsContainer").Showing("Resource.Wire"), game.Cells("Chest.ChestCellsContainer")[0]);
        // Going away and back makes the chest's contents come from the stored state, not from the
        // window just used.
        game.Press(Key.Escape).Wait(1).TravelTo("Mansion").TravelTo("Base");

        Assert.Equal([("Resource.Wire", 2)], game.Contents(Chest));
        Assert.Equal(0, game.Carried("Resource.Wire"));
    }

    private static GameDriver WithoutGuard(GameDriver game)
    {
        // Both flags are set: the guard's state machine is turned off and also paused.
        var guard = game.Get<GameContext>().GetFirstBoss();
        (guard.IsFsm, guard.IsFsmPaused) = (false, true);
        return game;
    }
}
