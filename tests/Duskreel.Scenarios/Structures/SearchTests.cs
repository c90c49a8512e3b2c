/*
 * Plays through searching, picking up and hiding in the test house, and compares what the player
 * sees with the interaction and loot counters. A refused press must leave its counter unchanged,
 * while an accepted one counts once. Most steps need the player within reach first, so WalkTo
 * comes before Interact.
 */
using static Duskreel.Scenarios.Structures.TestHouse;

namespace Duskreel.Scenarios.Structures;

public sealed class SearchTests
{
    [Fact]
    public void A_container_glows_within_reach_until_it_is_emptied_and_stays_empty_after_a_restart()
    {
        using var game = Enter();
        Assert.False(game.IsOutlined(Dresser));
        Assert.Equal([("Tool.Picklock", 1), ("Resource.Wire", 2)], game.Contents(Dresser));

        game.WalkTo(Dresser);
        Assert.True(game.IsOutlined(Dresser));
        Assert.True(game.Part(Dresser, "Icon").IsActive);
        game.Interact().Click("Crate.TakeAllButton").Wait(1).Restart();

        Assert.Equal((1, 2), (game.Carried("Tool.Picklock"), game.Carried("Resource.Wire")));
        Assert.Empty(game.Contents(Dresser));
        game.WalkTo(Dresser).Interact();
        Assert.False(game.IsOutlined(Dresser) || game.Part(Dresser, "Icon").IsActive);
        // The count is still one: it outlived the restart, and the press on the emptied dresser
        // added nothing.
        Assert.Equal(1, game.Counted($"Structure.Interact.{Dresser}"));
    }

    [Fact]
    public void A_tap_counts_only_within_reach_of_the_collider_and_while_the_player_is_free()
    {
        using var game = Enter();
        // The aim is right but the player has not walked up, so distance alone must refuse the
        // press.
        game.LookAt(game.Structure(Dresser).Position.Value + new Vector3(0, 0.5f, -0.2f)).Interact();
        Assert.Equal(0, game.Counted($"Structure.Interact.{Dresser}"));

        // The second press comes while the first search still holds the player, so it must not
        // count.
        game.WalkTo(Safe).Press(Key.E).Wait(1).Press(Key.E).Wait(1.2f);
        Assert.Equal(1, game.Counted($"Structure.Interact.{Safe}"));
    }

    [Fact]
    public void A_pickup_that_does_not_fit_says_so_and_stays_until_there_is_room()
    {
        // Twelve crowbars leave no room for the purse, and taking away a single one is enough to
        // let it in.
        using var game = Enter().Give("Tool.Crowbar", 12);
        game.WalkTo(Purse).Interact();
        Assert.True(game.Screen.Shows(game.Runtime.Localizer.Find("Ui.CantSwap.CantUnEquipNonEmptyContainer")));
        Assert.True(game.Part(Purse, "Thing").IsActive);
        Assert.Equal(0, game.Counted($"Structure.Loot.{Purse}"));

        game.Get<IPlayerInventory>().Remove(new ItemId("Tool.Crowbar"), 1);
        game.Frames(2).Interact();
        Assert.Equal((1, 1), (game.Carried("Box.Purse"), game.Counted($"Structure.Loot.{Purse}")));
        Assert.False(game.Part(Purse, "Thing").IsActive);
    }

    [Fact]
    public void Hiding_takes_the_player_out_of_sight_and_puts_the_light_out_until_they_come_out()
    {
        using var game = Enter();
        game.WalkTo(Torch).Interact().Wait(0.5f).Press(Key.F);
        Assert.True(game.Player.IsFlashlight);

        game.WalkTo(Wardrobe).Interact().Wait(1);
        Assert.False(game.Player.IsVisible || game.Player.IsFlashlight);
        // While the player hides, the main camera looks out from the wardrobe's own eye point.
        Assert.Equal(0, Vector3.Distance(game.Part(Wardrobe, "Eye").Position, game.Get<CameraRig>().Main!.Object.Position), 0.01f);

        game.Press(Key.E).Wait(1);
        Assert.True(game.Player.IsVisible);
        // Coming out does not light the torch again, and the wardrobe must let go of its occupant.
        Assert.False(game.Player.IsFlashlight || game.Structure(Wardrobe).HasShelterTarget);
        // Walking off shows that the player can move freely again.
        game.WalkTo(Middle);
    }
}
