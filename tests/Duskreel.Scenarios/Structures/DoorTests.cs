/*
 * Opens, unlocks and breaks through the ways of the test house by walking up and pressing E, then
 * reads the outcome from colliders, tool wear, the progress bar and the counters. The tests start
 * from a fresh game and wait before judging, since swings and unlocks take time. Opened ways,
 * spent wear and half-done unlocks are also followed through a save and restart.
 */
using static Duskreel.Scenarios.Structures.TestHouse;

namespace Duskreel.Scenarios.Structures;

public sealed class DoorTests
{
    [Theory]
    [InlineData(6.5f, 1)]
    [InlineData(9.5f, -1)]
    public void A_door_swings_away_from_whoever_opens_it_and_shuts_again(float standAt, int away)
    {
        using var game = Enter();
        var leaf = game.Structure(Door).Collider.Value;
        // Measures how far the middle of the leaf lies from x = 8, counted positive on the side
        // away from the player. From 6.5 a middle at 8.6 gives 0.6; from 9.5 the sign flips, so
        // 7.4 gives 0.6 too.
        float Swing() => ((leaf.Bounds.Min.X + leaf.Bounds.Max.X) / 2 - 8) * away;

        game.WalkTo(new Vector3(standAt, 0, 4)).Wait(2).LookAt(new Vector3(8, 1.3f, 4)).Interact().Wait(5);
        Assert.Equal(0.6f, Swing(), 0.05f);

        game.Wait(3);
        Assert.Equal(0, Swing(), 0.02f);
        Assert.Equal(EStructureState.Closed, game.Structure(Door).StructureState.Value);
    }

    [Theory]
    [InlineData(LockedDoor, "Tool.Picklock", "picklock", "Door")]
    [InlineData(LockedDoor, "Tool.MultiTool", "picklock", "Door")]
    [InlineData(Barricade, "Tool.Crowbar", "crowbar", "Structure")]
    public void A_barred_way_names_its_tool_and_yields_to_it_for_good(string way, string tool, string named, string type)
    {
        using var game = Enter();
        var beyond = way == LockedDoor ? BeyondLock : BeyondBarricade;
        game.WalkTo(way).Interact();
        Assert.True(game.Screen.Shows(named));
        Assert.False(game.CanWalkTo(beyond));

        var unworn = game.Give(tool).Item(tool).Durability.Value;
        game.Press(Key.E).Wait(1.5f);
        Assert.InRange(game.Get<ProgressBarPresenter>().Progress.Value, 0.3f, 0.6f);
        game.Until(() => !game.Player.HasCurrentCommand).Frames(3);
        Assert.Equal(unworn - 1, game.Item(tool).Durability.Value);
        game.WalkTo(beyond);

        game.Save().Restart();
        // The save was made beyond the way, so a path back to the middle shows that the opening
        // itself was kept.
        Assert.True(game.CanWalkTo(Middle));
        Assert.Equal((1, 1), (game.Counted($"Structure.Unlock.{way}"), game.Counted($"Structure.Unlock.{type}")));
        Assert.Equal(unworn - 1, game.Item(tool).Durability.Value);
    }

    [Fact]
    public void Walking_into_a_locked_door_neither_moves_it_nor_gets_through()
    {
        using var game = Enter();
        game.WalkTo(LockedDoor).Hold(Key.W, 2);
        Assert.True(game.Player.Position.Value.Z < 8);
        Assert.Equal(0, game.Part(LockedDoor, "Hinge").LocalEulerAngles.Y);
    }

    [Fact]
    public void An_unlock_cancelled_at_any_moment_is_either_undone_or_paid_for_with_its_event_started()
    {
        var outcomes = new HashSet<bool>();
        // These thirteen games straddle the frame on which the unlock completes, so the cancel
        // lands just before it in some and just after it in others.
        for (var frames = 174; frames <= 186; frames++)
        {
            using var game = Enter().Give("Tool.Picklock");
            game.WalkTo(LockedDoor).Press(Key.E).Frames(frames).Press(Key.C).Wait(2);

            var isOpen = !game.Structure(LockedDoor).HasBlocker;
            outcomes.Add(isOpen);
            Assert.Equal(isOpen ? 2 : 3, game.Item("Tool.Picklock").Durability.Value);
            Assert.Equal(isOpen, game.Screen.Shows("stopped breathing"));
            Assert.Equal(0, game.Get<ProgressBarPresenter>().Progress.Value);
        }

        // Both outcomes must turn up, or the window has missed the moment of completion and the
        // checks above prove little.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void An_interrupted_unlock_takes_only_what_is_left_even_after_a_restart()
    {
        using var game = Enter().Give("Tool.Picklock");
        game.WalkTo(LockedDoor).Press(Key.E).Wait(2).Hold(Key.S, 0.1f).Wait(2);
        Assert.True(game.Structure(LockedDoor).HasBlocker);

        // Two seconds were spent before the step back, so 1.2 more suffice. From nothing they
        // would not: the bar stands at 0.6 or less after 1.5 seconds.
        game.Save().Restart().WalkTo(LockedDoor).Press(Key.E).Wait(1.2f);
        Assert.False(game.Structure(LockedDoor).HasBlocker);
    }
}
