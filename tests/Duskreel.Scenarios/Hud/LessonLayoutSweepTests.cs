namespace Duskreel.Scenarios.Hud;

/// <summary>
/// The first evening played at every shape of the screen, with the lesson's line up: the game view, and the window the
/// lesson has open, judged at each step, and the windows where a toast meets a card, and the armchair while resting,
/// judged at home under the line.
/// </summary>
public sealed class LessonLayoutSweepTests
{
    private const string Resting = "the armchair while resting";

    public static TheoryData<string, int, int> Shapes()
    {
        var shapes = new TheoryData<string, int, int>();
        foreach (var (width, height) in new[] { (1024, 768), (1280, 1024), (900, 1200), (2560, 1080), (1280, 720), (1920, 1080) })
        {
            shapes.Add("en", width, height);
            shapes.Add("ru", width, height);
        }
        return shapes;
    }

    // Looked at three times through each step, as the view turns and the line comes and settles, on the game view or the
    // window the lesson opened.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Through_the_first_evening_nothing_is_drawn_over_the_words_of_the_screen(string language, int width, int height)
    {
        using var game = GameDriver.NewGame().WithLanguage(language).Start();
        game.Screen.Resize(width, height);
        var judge = new LayoutJudge(game);
        var faults = new List<string>();
        void Look(string step) => faults.AddRange(game.IsPlaying ? judge.Faults().Select(fault => $"{step}: {fault}") : []);
        new FirstEvening(game).PlayThrough(step =>
        {
            for (var look = 0; look < 3; look++)
            {
                game.Wait(0.7f);
                Look(step);
            }
            // Turned full circle, the marks held to the screen's edges pass the bars.
            if (!game.Get<UiContext>().IsCurrent(EWindowName.Hud) || game.Get<CameraRig>().Main is not { } camera) return;
            for (var heading = 0; heading < 8; heading++)
            {
                var angle = heading * MathF.PI / 4;
                game.LookAt(camera.Object.Position + new Vector3(MathF.Sin(angle), 0.4f, MathF.Cos(angle)) * 4).Frames(3);
                Look($"{step}, turned {heading * 45}°");
            }
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Under_the_lessons_line_toasts_keep_to_their_cards_and_the_armchair_rests_in_shape(string language, int width, int height)
    {
        using var game = GameDriver.NewGame().WithLanguage(language).Start();
        game.Screen.Resize(width, height);
        new FirstEvening(game).PlayTo("Base.Chest");
        var judge = new LayoutJudge(game);
        var faults = new List<LayoutFault>();
        var toast = game.Get<PopupMessagePresenter>();
        var line = game.Get<TutorialMessagePresenter>();
        void Look(string what)
        {
            Assert.True(line.IsVisible.Value || what == Resting, $"the lesson's line is up at {what}");
            faults.AddRange(judge.Faults());
        }
        void Open(Action open, EWindowName window)
        {
            open();
            game.Until(() => game.Get<UiContext>().IsCurrent(window), what: $"the {window} window").Wait(1.5f);
            Look($"{window}");
        }
        void Refused(string click, string key)
        {
            game.Click(click).Until(() => toast.IsVisible.Value && toast.Message.Value.Key == key, what: $"the toast {key}").Wait(0.3f);
            Look(key);
            game.Until(() => !toast.IsVisible.Value, what: $"the toast {key} to go");
        }
        void Close() => game.Press(Key.Escape).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Hud), what: "the game view").Wait(0.3f);

        Open(() => game.Press(Key.Escape), EWindowName.Settings);
        Refused("Settings.UserIdButton", "Ui.Options.UserIdCopied");
        Close();
        Open(() => game.Press(Key.B), EWindowName.Shop);
        Refused("Shop.Product.Shop.Hot.Kit", "Ui.Message.NotEnoughCoins");
        Close();
        Open(() => game.WalkTo("Plan.Base.Armchair").Interact(), EWindowName.Armchair);
        game.Click("Armchair.SleepButton").Until(() => game.Get<ArmchairPresenter>().IsCooldown.Value, what: "the rest to begin").Wait(1);
        Look(Resting);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
