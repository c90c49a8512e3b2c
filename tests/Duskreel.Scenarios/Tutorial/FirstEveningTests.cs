using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Tutorial;

/// <summary>From an empty data folder through both tutorials to the first ordinary quest.</summary>
public sealed class FirstEveningTests
{
    private static readonly QuestId Territory = new("Quest.ForeignTerritory");

    [Fact]
    public void A_new_player_follows_the_lessons_out_of_the_mansion_home_and_back_on_the_first_job()
    {
        using var game = GameDriver.NewGame().Start();
        if (Environment.GetEnvironmentVariable("TUTORIAL_LANGUAGE") is { } language) game.Runtime.Localizer.Select(language);
        var steps = new List<string>();
        new FirstEvening(game).PlayThrough(step =>
        {
            steps.Add(step);
            if (step == "Mansion.Gallery") NothingHiddenOrBarredAnswers(game);
        });

        ReachedTheFirstJob(game);
        Assert.Contains("UnlockDoor", steps);
        Assert.Contains("Base.Drink", steps);
    }

    // The tram waits a moment before the curtain falls: the dialog goes with the press, so that the press is seen taken.
    [Fact]
    public void The_lessons_leave_dialog_goes_with_the_press_on_Go_home()
    {
        using var game = GameDriver.NewGame().Start();
        new FirstEvening(game).PlayTo("Mansion.Leave");
        var leave = game.Runtime.Localizer.Find("Ui.Shared.ExitPopup.LeaveCaption");
        game.Until(() => game.IsOpen(EWindowName.Popup) && game.Screen.Shows(leave), what: "the leave dialog").Wait(0.3f);

        game.Click("Popup.PopupButton_0").Frames(3);
        Assert.False(game.IsOpen(EWindowName.Popup) || game.Screen.Shows(leave));
        game.UntilAt("Base");
    }

    // One evening, closed and opened again as each lesson comes up: every step is resumed without a second walk from the start.
    [Fact]
    public void Restarted_at_every_lesson_the_player_goes_on_from_it_and_still_gets_there()
    {
        using var game = GameDriver.NewGame().Start();
        var restarted = new HashSet<string>();
        new FirstEvening(game).PlayThrough(step =>
        {
            if (restarted.Add(step)) game.Restart();
        });

        ReachedTheFirstJob(game);
        Assert.Superset(new HashSet<string> { "Mansion.Walk", "UnlockDoor", "Mansion.Searching", "Mansion.Run", "Mansion.Leave", "Base.Hurry", "Base.Enter" }, restarted);
    }

    [Fact]
    public void Struck_down_at_every_lesson_where_the_house_is_dangerous_the_player_comes_round_and_still_gets_there()
    {
        using var game = GameDriver.NewGame().Start();
        // Played in the longer language on the smallest screen: every lesson must fit as it comes up.
        game.Runtime.Localizer.Select("ru");
        game.Screen.Resize(1024, 576);
        var evening = new FirstEvening(game);
        var structures = game.Get<StructureContext>();
        var (fallen, checkpoint, post) = (new HashSet<string>(), structures.GetEntityWithName("Plan.Mansion.TutorialPositions.Position0_1")!.Position.Value,
            structures.GetEntityWithName("Plan.EnemySpawnPoint")!.Position.Value);
        var (retake, passage) = (structures.GetEntityWithName("Plan.Mansion.TutorialPositions.Retake")!.Position.Value,
            structures.GetEntityWithName("Plan.Mansion.TutorialPositions.Ambush")!.Position.Value);
        evening.PlayThrough(step =>
        {
            game.Wait(0.5f);
            Assert.True(game.Screen.CutOffTexts() is [], $"{step}: {string.Join(", ", game.Screen.CutOffTexts())}");
            if (!FirstEvening.Dangerous.Contains(step) || !fallen.Add(step)) return;
            var player = game.Get<CharacterContext>().PlayerEntity!;
            player.ReplacePsyche(0);
            game.Until(() => player.IsDead, what: "the fall").Until(() => !player.IsDead, seconds: 30, what: "coming round")
                .Until(() => game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse, what: "the card going");
            Assert.Equal("Mansion", game.Location);
            // From the lock on, the player comes round at the door, and the Guard looms at his post; on the way out, whole,
            // inside the room, with the Guard setting out from the passage again.
            var boss = game.Get<GameContext>().GetFirstBoss();
            if (step == "Mansion.Run")
            {
                Assert.True(Vector3.Distance(game.Player.Position.Value, retake) < 1, $"{step}: came round at {game.Player.Position.Value}");
                Assert.True(player.Psyche.Value >= 100, $"{step}: came round with nerve {player.Psyche.Value}");
                game.Until(() => Vector3.Distance(boss.Position.Value, passage) < 1, seconds: 0.2f, what: $"{step}: the Guard in the passage, not at {boss.Position.Value}");
            }
            else if (Array.IndexOf(FirstEvening.Dangerous, step) >= Array.IndexOf(FirstEvening.Dangerous, "UnlockDoor"))
            {
                Assert.True(Vector3.Distance(game.Player.Position.Value, checkpoint) < 1, $"{step}: came round at {game.Player.Position.Value}");
                Assert.True(Vector3.Distance(boss.Position.Value, post) < 1, $"{step}: the Guard at {boss.Position.Value}");
                Assert.True(boss is { HasCurrentCommand: true }, $"{step}: the Guard in {boss.CurrentState.Value}");
            }
        });

        ReachedTheFirstJob(game);
        Assert.Equal(FirstEvening.Dangerous.ToHashSet(), fallen);
    }

    // Before their lessons the crouch, hint, bag and journal keys do nothing, and the front door lets nobody out.
    private static void NothingHiddenOrBarredAnswers(GameDriver game)
    {
        foreach (var key in new[] { Key.C, Key.H, Key.Tab, Key.J, Key.F })
        {
            game.Press(key).Frames(5);
            Assert.True(game.IsOpen(EWindowName.Hud) && !game.Player.IsCrouched, $"{key} did something");
        }

        game.WalkTo("Plan.Mansion.Exit").Wait(1.5f);
        Assert.True(game.IsOpen(EWindowName.Hud), "the front door asked to leave");
        Assert.Equal("Mansion.Gallery", new FirstEvening(game).Step);
    }

    private static void ReachedTheFirstJob(GameDriver game)
    {
        var quests = game.Get<QuestContextProvider>().Context;
        Assert.True(quests.GetEntityWithQuestId(Territory) is { IsComplete: false });
        Assert.Contains(new QuestId("Quest.MansionTutorial"), quests.CompletedQuests.Value);
        Assert.Contains(new QuestId("Quest.BaseTutorial"), quests.CompletedQuests.Value);
        var done = game.Get<TutorialContext>().CompletedTutorials.Value;
        Assert.Equal(["MansionTutorial", "BaseTutorial"], done);
    }
}
