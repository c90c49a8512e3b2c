namespace Duskreel.Scenarios.Tutorial;

/// <summary>
/// The lesson's line follows how things stand on the screen: in hiding, at a door that swung shut, over the bureau's own
/// window, and with the salts brewing on a closed bench. The careless player's judge finds it true at each moment, and
/// catches a bench list that is not whole and a line that asks for an act no key does.
/// </summary>
public sealed class MomentLineTests
{
    [Fact]
    public void As_things_change_under_the_line_it_says_what_can_be_done_now_and_says_the_lesson_again_once_they_change_back()
    {
        (string Step, Action<GameDriver> Do, string Said, Action<GameDriver> Undo, string Then)[] cases =
        [
            ("Mansion.Noise", WaitForTheDoorToShut, "Tutorial.Mansion.Noise.Shut", Open(FirstEvening.Door), "Tutorial.Mansion.Noise"),
            ("Mansion.Hint", Open(FirstEvening.Table), ShowTutorialMessageTutorialCommand.OutOfHiding, Press(Key.E), "Tutorial.Mansion.Hint"),
            ("Mansion.Bureau", Open(FirstEvening.Table), ShowTutorialMessageTutorialCommand.OutOfHiding, Press(Key.E), "Tutorial.Mansion.Bureau"),
            ("Mansion.Bureau", Open(FirstEvening.Bureau), "Tutorial.Mansion.Bureau.Open", Press(Key.Escape), "Tutorial.Mansion.Bureau"),
            ("Base.Hurry", Press(Key.Escape), "Tutorial.Base.Brewing", Open(FirstEvening.Darkroom), "Tutorial.Base.Hurry"),
        ];
        using var game = GameDriver.NewGame().Start();
        var (met, faults) = (new List<string>(), new List<string>());
        new FirstEvening(game).PlayThrough(step =>
        {
            foreach (var (index, found) in cases.Index().Where(each => each.Item.Step == step && !met.Contains($"{each.Index}")))
            {
                met.Add($"{index}");
                game.Wait(0.5f);
                found.Do(game);
                Expect(found.Said);
                found.Undo(game);
                Expect(found.Then);
            }

            // A notice up at the moment holds the line back until it goes.
            void Expect(string key)
            {
                game.Wait(0.5f).Until(() => LessonLineTests.LineText(game).Length > 0, 5, "a line");
                if (LessonLineTests.LineText(game) is var said && said != game.Words(key)) faults.Add($"{step}: \"{said}\" in place of {key}");
                faults.AddRange(LessonLines.Untrue(game).Select(untrue => $"{step}: the judge finds {untrue}"));
                if (BenchList.Fault(game) is { } partial) faults.Add($"{step}: {partial}");
            }
        });
        Assert.Equal(cases.Length, met.Count);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static Action<GameDriver> Press(Key key) => game => game.Press(key);
        static Action<GameDriver> Open(string structure) => game => game.WalkTo(structure).Interact().Wait(0.5f);
        static void WaitForTheDoorToShut(GameDriver game) =>
            game.Until(() => game.Structure(FirstEvening.Door).StructureState.Value == EStructureState.Closed, 8, "the door to swing shut");
    }

    // Reopened on the salts begun, the bench's list glided to them and past its end: Tea and Coffee left the view.
    [Fact]
    public void The_judge_finds_the_bench_list_whole_as_the_bench_opens_and_catches_it_scrolled_past_its_end()
    {
        using var game = GameDriver.NewGame().Start();
        new FirstEvening(game).PlayTo("Base.Recipe");
        game.Until(() => game.IsOpen(EWindowName.Station), what: "the bench").Wait(0.5f);
        Assert.Null(BenchList.Fault(game));

        var list = game.Element("Station.BlueprintsScroll").RectTransform.Value.Object.GetInChildren<DynamicScrollRect>()!;
        list.Scrolled = 2 * list.ScrollContent.ItemSize.Y;
        game.Frames(2);
        var fault = BenchList.Fault(game);
        Assert.True(fault is not null && fault.Contains("Recipe.Tea") && fault.Contains("Recipe.Coffee"), fault);
    }

    // The lines as they read before: the judge sees the run they ask for, in both languages, and a run no key does.
    [Theory]
    [InlineData("en", "Head for the front door", "Run for the front door")]
    [InlineData("ru", "Идите к парадной двери", "Бегите к парадной двери")]
    public void The_judge_catches_a_line_that_asks_the_player_to_run(string language, string line, string asked)
    {
        var file = $"strings/{language}/tutorial.yaml";
        var text = File.ReadAllText(Path.Combine(GameContent.Folder, file));
        Assert.Contains(line, text);
        using var game = GameDriver.NewGame().WithLanguage(language).WithContent((file, text.Replace(line, asked))).Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.Run");
        game.Until(() => game.Screen.Shows(game.Words("Tutorial.Mansion.RunOn")), what: "the line to the front door");

        Assert.Contains(LessonLines.Untrue(game), untrue => untrue.Contains("asks the player to run, which no key does"));
    }
}
