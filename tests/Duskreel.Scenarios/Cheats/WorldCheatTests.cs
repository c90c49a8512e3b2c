/*
 * Checks the cheats that act on the world around the player: scripted steps, the guard, doors, and
 * stepping through structures, along with the rule for the next daily reward. Most tests press a
 * button in the panel, let the game run for some frames or seconds, then compare positions and
 * states. Where the effect belongs to the HUD or to play, RootWindow is called first to leave the
 * panel.
 */
using Ui.Cheats;

namespace Duskreel.Scenarios.Cheats;

public sealed class WorldCheatTests
{
    [Fact]
    public void The_scripted_steps_search_the_chest_and_the_wardrobe_force_the_door_and_hide_under_the_table()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Mansion", "Quest1").Give("Tool.Picklock");
        game.PressCheat("ScriptEvents", "MansionBugInterface");
        game.Get<IWindowOpener>().RootWindow();
        // The scripted steps run in game time, and the checks below read only where they ended:
        // two emptied containers, a door no longer locked, and the player within 3 of the shelter.
        game.Wait(12);

        Assert.True(game.Structure(ScriptEventCheats.Chest).IsEmpty);
        Assert.True(game.Structure(ScriptEventCheats.Wardrobe).IsEmpty);
        Assert.NotEqual(EStructureState.Locked, game.Structure(ScriptEventCheats.Door).StructureState.Value);
        Assert.True(Vector3.Distance(game.Player.Position.Value, ScriptEventCheats.AtShelter) < 3);
    }

    [Fact]
    public void The_guard_comes_before_the_player_and_shows_through_walls()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Mansion", "Quest1");
        var guard = game.Get<GameContext>().GetGroup(GameMatcher.Npc).First();
        // One renderer is enabled and has a material of its own, the other is disabled and has
        // none, so the test can tell which of them the cheat touches.
        var (body, hidden) = (new Renderer { Materials = [new Material()] }, new Renderer { Enabled = false });
        guard.Transform.Value.CreateChild("Body").Add(body);
        guard.Transform.Value.CreateChild("Hidden").Add(hidden);
        game.Frames(2).PressCheat("Npc", "Cheats.Npc.ToPlayer").PressCheat("Npc", "Cheats.Npc.WallHack").PressCheat("Npc", "Cheats.Npc.WallHack");
        game.Frames(5);

        Assert.InRange(Vector3.Distance(guard.Position.Value, game.Player.Position.Value), 1, 3.5f);
        // After two presses the body has its own material first and two see-through ones after it,
        // while the disabled renderer has gained nothing.
        Assert.Equal([false, true, true], body.Materials.Select(material => material.SeeThrough));
        Assert.Empty(hidden.Materials);
    }

    [Fact]
    public void The_door_opener_taps_a_closed_door_within_two_metres_and_leaves_a_far_one()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Mansion", "Quest1");
        var doors = game.Get<StructureContext>().GetGroup(StructureMatcher.InteractedObject)
            .Where(door => door.InteractedObject.Value == EInteractedObjectType.Door && door.StructureState.Value == EStructureState.Closed)
            .ToList();
        // The far door is more than 6 from the near one. With the player put 1.2 from the near
        // door, it stays more than 4.8 away, well beyond the two metres.
        var (near, far) = (doors[0], doors.First(door => Vector3.Distance(door.Position.Value, doors[0].Position.Value) > 6));
        game.Player.ReplaceNewPosition(near.Position.Value + 1.2f * near.Transform.Value.Forward);
        game.Frames(5).PressCheat("Player", "Cheats.Player.Doors");
        game.Get<IWindowOpener>().RootWindow();
        game.Until(() => near.StructureState.Value != EStructureState.Closed, 2, "the near door to open");
        Assert.Equal(EStructureState.Closed, far.StructureState.Value);
    }

    [Fact]
    public void Next_and_back_step_round_the_structures_and_back_comes_home_from_past_a_shrunk_list()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        var page = game.Page<StructuresCheats>();
        // Three presses leave the switch on: on, off, on again.
        game.PressCheat("Structures", "EnableStructureHudButtons").PressCheat("Structures", "EnableStructureHudButtons")
            .PressCheat("Structures", "EnableStructureHudButtons");
        game.Get<IWindowOpener>().RootWindow();
        game.Frames(3);
        // Copied to a list, so the structures keep their places here when names are removed from
        // the group below.
        var named = game.Get<StructureContext>().GetGroup(StructureMatcher.Name).ToList();

        game.Click("CheatsHud.BackButton");
        Assert.Equal(named.Count - 1, page.CurrentIndex);
        game.Click("CheatsHud.NextButton");
        Assert.Equal(0, page.CurrentIndex);
        game.Click("CheatsHud.NextButton").Click("CheatsHud.BackButton");
        Assert.Equal(0, page.CurrentIndex);

        // Back stops on the last structure, and the loop then takes the names from the later half.
        // With 10 structures the index is 9 while 5 are left, so the next Back must land on 4 and
        // not on 8.
        game.Click("CheatsHud.BackButton");
        foreach (var gone in named.Skip(named.Count / 2))
            gone.RemoveName();
        game.Click("CheatsHud.BackButton");
        var left = named.Count / 2;
        Assert.Equal(left - 1, page.CurrentIndex);
        game.Frames(10);
        // A step also brings the player to the structure, so the position is checked as well as
        // the index.
        Assert.True(Vector3.Distance(game.Player.Position.Value, named[left - 1].Position.Value) < 2.5f);
    }

    /// <summary>
    /// The day goes up by one, and on reaching the number of days it returns to 0 and the last
    /// taken to -1: 29 + 1 = 30 gives 0 and -1. With 0 days nothing wraps, so 3 becomes 4 and the
    /// last taken stays 2.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 30, 1, -1)]
    [InlineData(4, 4, 30, 5, 4)]
    [InlineData(29, 28, 30, 0, -1)]
    [InlineData(29, 29, 30, 0, -1)]
    [InlineData(3, 2, 0, 4, 2)]
    public void The_next_daily_reward_wraps_to_the_first_day_with_none_taken(int current, int last, int days, int next, int taken) =>
        Assert.Equal((next, taken), PlayerCheats.NextDay(current, last, days));
}
