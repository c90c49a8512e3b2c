/*
 * Walks the player in and out of the hazard and the exit of the test house and checks what
 * entering, leaving and answering the exit's dialog do. Each test starts its own game, since
 * counters and buffs carry over within one. One test calls the trigger's callbacks directly, to
 * get a timing that walking cannot be relied on to give.
 */
using static Duskreel.Scenarios.Structures.TestHouse;

namespace Duskreel.Scenarios.Structures;

public sealed class TriggerTests
{
    /// <summary>
    /// The popup's buttons are numbered by position: the first declines to leave and the second
    /// confirms.
    /// </summary>
    private const string Stay = "Popup.PopupButton_0";
    private const string Leave = "Popup.PopupButton_1";

    /// <summary>
    /// In the east room, clear of both the hazard and the exit.
    /// </summary>
    private static readonly Vector3 Outside = new(10, 0, 4);

    [Fact]
    public void A_zone_gives_fresh_buffs_at_each_entry_and_takes_back_only_what_is_left()
    {
        using var game = Enter();
        var player = game.Get<CharacterContext>().PlayerEntity!;
        var speed = player.MovementSpeed.Value;

        // Longer than the timed buff lasts.
        game.Wait(31).WalkTo(Hazard).Wait(2);
        // Both buffs have to show: one raises the speed, the other drains the psyche from 100.
        Assert.True(player.MovementSpeed.Value > speed);
        Assert.True(player.Psyche.Value < 100);

        game.WalkTo(Outside);
        Assert.DoesNotContain(player.Buffs.Values, buff => buff.Id == "Buff.Dread" || buff.Id == "Buff.Coffee");
        // Back to the speed noted before the first entry, so the bonus is undone exactly once.
        Assert.Equal(speed, player.MovementSpeed.Value, 0.001f);
        // The counter runs for the whole game: one entry from the first walk and one from this.
        Assert.Equal(2, game.WalkTo(Hazard).Counted($"Trigger.Enter.{Hazard}"));
    }

    [Fact]
    public void Passing_through_within_one_frame_leaves_neither_membership_nor_buffs()
    {
        using var game = Enter();
        var trigger = game.Structure(Hazard).Transform.Value.Require<TriggerStructureChildBehaviour>();
        // No frame runs between the two calls, so the game sees the entry and the exit together.
        trigger.OnTriggerEnter(game.Player.Collider.Value);
        trigger.OnTriggerExit(game.Player.Collider.Value);
        game.Frames(3);

        Assert.Empty(game.Structure(Hazard).TargetsInTrigger.Value);
        Assert.DoesNotContain(game.Get<CharacterContext>().PlayerEntity!.Buffs.Values, buff => buff.Id == "Buff.Dread");
    }

    [Fact]
    public void The_exit_asks_first_and_leaving_counts_once_however_often_it_is_pressed()
    {
        using var game = Enter();
        game.WalkTo(Exit).Wait(0.5f);
        Assert.True(game.Player.IsFsmPaused);
        game.Click(Stay).Wait(0.5f);
        Assert.False(game.Player.IsFsmPaused);

        // The dialog goes with the first click; the keys that confirm it are pressed again after.
        game.WalkTo(Outside).WalkTo(Exit).Wait(0.5f).Click(Leave).Press(Key.Enter).Press(Key.E).UntilAt("Base");
        Assert.Equal(1, game.Counted("Location.Finished.Mansion"));
    }
}
