using Duskreel.Scenarios.Ai;
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Tutorial;

/// <summary>The crash in the sneaking lesson, played by players who take their time over the table, or keep away from it.</summary>
public sealed class HidingTests
{
    // Seconds spent at the door reading the lesson before going, crouched, to the table; and whether all the nerve is kept.
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, true)]
    [InlineData(10, false)]
    [InlineData(16, false)]
    public void However_long_the_player_takes_to_hide_the_Guard_comes_and_goes_and_the_lesson_goes_on(int dawdling, bool keepsNerve)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.Noise");
        var player = game.Get<CharacterContext>().PlayerEntity!;
        Assert.True(game.Player.IsCrouched);

        game.Wait(dawdling).WalkTo(FirstEvening.Table).Interact();
        game.Until(() => game.IsOpen(EWindowName.Shelter), what: "hiding under the table");
        if (keepsNerve) Assert.True(player.Psyche.Value > 99, $"reached the table with nerve {player.Psyche.Value}");

        game.Until(() => evening.Step == "Mansion.ComeOut", seconds: 40,
            what: $"the Guard gone again, from {evening.Step} with him {game.Get<GameContext>().GetFirstBoss().CurrentState.Value}");
        var post = game.Structure("Plan.EnemySpawnPoint").Position.Value;
        Assert.True(Vector3.Distance(game.Get<GameContext>().GetFirstBoss().Position.Value, post) < 1.5f);
        Assert.True(game.Screen.Shows(Said(game, "Tutorial.Mansion.ComeOut")));
        Assert.False(game.Screen.Shows(Said(game, "Ui.Shelter.Hint")), "the shelter's hint is still up under the lesson's line");
        game.Press(Key.E).Until(() => evening.Step == "Mansion.Hint", what: "coming out");
    }

    // Outside the lessons the shelter speaks for itself.
    [Fact]
    public void Hidden_in_an_ordinary_evening_the_player_reads_the_shelters_own_hint()
    {
        using var game = GameDriver.NewGame(1).At("Mansion");
        game.WalkTo("Plan.Mansion.Gallery.Drapes").Interact().Until(() => game.IsOpen(EWindowName.Shelter), what: "hiding in the drapes");
        Assert.True(game.Screen.Shows(Said(game, "Ui.Shelter.Hint")));
    }

    // The Guard stands before the table with his back to the player, so that the crosshair on its middle meets him first:
    // the player goes round him and hides.
    [Fact]
    public void With_the_Guard_before_the_table_the_player_goes_round_him_and_hides()
    {
        using var game = BareRoom.EnterWith(
            "Table: { use: Shelter.Table, position: [0, 0, 3], yaw: 180 }", "Post: { use: Structure.EnemySpawn, position: [0, 0, 2.05] }");
        game.Press(Key.C).Wait(1).WalkTo("Plan.Table").Interact();
        Assert.True(game.IsOpen(EWindowName.Shelter), $"E did not hide the player at {game.Player.Position.Value}, the Guard at {game.Guard().Position.Value}");
    }

    // Out from under the table at each moment of the search: the line sends the player back under it, and once there
    // the Guard comes to the table again and goes, and the lesson goes on.
    [Theory]
    [InlineData("Mansion.Searching")]
    [InlineData("Mansion.Lingers")]
    [InlineData("Mansion.Gone")]
    public void Leaving_the_table_while_the_Guard_searches_the_line_sends_the_player_back_under_it(string step)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo(step);
        game.Press(Key.E).Until(() => game.IsOpen(EWindowName.Hud), what: "coming out").Wait(0.5f);

        Assert.True(game.Screen.Shows(Said(game, "Tutorial.Mansion.BackUnder")), $"{step}: the line reads {evening.Step}");
        Assert.False(game.Screen.Shows(Said(game, "Tutorial.Mansion.HoldStill")) || game.Screen.Shows(Said(game, "Tutorial.Mansion.Gone")));
        game.WalkTo(FirstEvening.Table).Interact().Until(() => game.IsOpen(EWindowName.Shelter), what: "hiding again");
        evening.PlayTo("Mansion.Hint");
    }

    // Never hiding, or hiding and coming out again, also after the game was closed and opened at the crash, the player is
    // struck down by the Guard's own blows and comes round at the door, out in the gallery, the Guard back at his post,
    // behind the lesson's card; then the line sends him back into the room to hide, and the lesson goes on.
    [Theory]
    [InlineData("Mansion.Noise", false, false)]
    [InlineData("Mansion.Noise", true, false)]
    [InlineData("Mansion.Noise", false, true)]
    [InlineData("Mansion.Searching", false, false)]
    public void A_player_struck_by_the_Guard_in_the_sneaking_lesson_falls_comes_round_at_the_door_and_goes_on(string step, bool walksAtHim, bool restarts)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo(step);
        if (restarts) game.Save().Frames(10).Restart().Until(() => game.IsOpen(EWindowName.Hud) && evening.Step == step, what: "the crash again");
        if (game.IsOpen(EWindowName.Shelter)) game.Press(Key.E).Until(() => game.IsOpen(EWindowName.Hud), what: "coming out");
        var me = game.Get<CharacterContext>().PlayerEntity!;
        var (checkpoint, post) = (game.Structure("Plan.Mansion.TutorialPositions.Position0_1").Position.Value,
            game.Structure("Plan.EnemySpawnPoint").Position.Value);

        for (var second = 0; second < 60 && !me.IsDead; second++)
        {
            if (walksAtHim) game.LookAt(InHisFace(game.Guard())).Hold(Key.W, 1);
            else game.Wait(1);
        }
        Assert.True(me.IsDead, $"still up after a minute of his blows, with nerve {me.Psyche.Value}");

        // While he lies there the lesson turns once, to the line that sends him back, and stays on it.
        var (card, turns) = (false, new List<string> { evening.Step });
        game.Until(() =>
        {
            card |= game.Screen.Shows(Said(game, "Ui.Dead.TutorialRevive.Message.Description"));
            if (me.IsDead && evening.Step != turns[^1]) turns.Add(evening.Step);
            return !me.IsDead && game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse;
        }, seconds: 30, what: "coming round");
        Assert.True(card, "no card before coming round");
        Assert.True(turns.Count <= 2, $"while down the lesson went {string.Join(" > ", turns)}");
        Assert.True(Vector3.Distance(game.Player.Position.Value, checkpoint) < 1, $"came round at {game.Player.Position.Value}");
        Assert.True(Vector3.Distance(game.Guard().Position.Value, post) < 1, $"the Guard at {game.Guard().Position.Value}");
        Assert.Equal("Mansion.HideAgain", evening.Step);
        Assert.Equal(Said(game, "Tutorial.Mansion.HideAgain"), LessonLineTests.LineText(game));
        // The door he picked has swung shut: the line asks for it to be opened again, and it is outlined as the table is.
        var door = game.Structure(FirstEvening.Door);
        Assert.Equal((EStructureState.Closed, true), (door.StructureState.Value, door.IsHighlighted));
        // Back through it and inside the room, he is asked only to hide.
        game.WalkTo(FirstEvening.Door).Interact().WalkTo(FirstEvening.Table);
        game.Until(() => LessonLineTests.LineText(game) == Said(game, "Tutorial.Mansion.BackUnder"), 5, "the line to hide, inside the room");
        evening.PlayTo("Mansion.Hint");
    }

    private static string Said(GameDriver game, string key) => game.Runtime.Localizer.Find(key);

    // A step before his face: walking at the Guard himself takes a crouching player through him, to his back and under
    // his eyes, where he may go unseen for as long as he keeps it up.
    private static Vector3 InHisFace(GameEntity guard) => guard.Position.Value + guard.Transform.Value.Forward + new Vector3(0, 1.5f, 0);
}
