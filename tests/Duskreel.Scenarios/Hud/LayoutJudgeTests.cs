namespace Duskreel.Scenarios.Hud;

/// <summary>The layout judge fails each kind of fault it knows, on a card or the game view broken for the purpose.</summary>
public sealed class LayoutJudgeTests
{
    private const string Settings = "ui/hud/settings.yaml";
    private const string Armchair = "ui/rest/armchair.yaml";
    private const string RestWords = "strings/ru/rest.yaml";

    // Each case breaks a real card in one way; the judge names that kind and the element it concerns.
    [Theory]
    [InlineData(Settings, "middle", "Card", "rect: [720, 540]", "rect: { width: 720, height: 540, x: 160 }")]
    [InlineData(Settings, "bars", "TopCurrency", "rect: [720, 540]", "rect: { width: 720, height: 540, y: 90 }")]
    [InlineData(Settings, "screen", "Card", "rect: [720, 540]", "rect: { width: 720, height: 540, y: -200 }")]
    [InlineData(Settings, "veil", "Veil", "Veil: Ui.Veil", "Veil: { use: Ui.Veil, rect: { top: 40 } }")]
    [InlineData(Settings, "band", "Card", "rect: [720, 540]", "rect: [720, 660]")]
    [InlineData(Settings, "overlap", "UserIdCaption", "row: { gap: 12, align: Center }", "row: { gap: -160, align: Center }")]
    [InlineData(Settings, "outside", "LanguageButton", "rect: [200, 42]", "rect: { size: [200, 42], floats: true, right: -160 }")]
    [InlineData(Settings, "spill", "LanguageButton", "rect: [200, 42]", "rect: [70, 42]")]
    [InlineData(Settings, "overlap", "LanguageButton", "rect: [200, 42]", "rect: [70, 42]")]
    [InlineData(Settings, "covered", "LanguageRow/Name", "rect: [200, 42]", "rect: { size: [200, 42], floats: true, left: 50 }")]
    [InlineData(Settings, "small", "UserIdCaption", "with: { key: Ui.Options.UserId }, text: { wrap: false }", "with: { key: Ui.Options.UserId }, text: { wrap: false, size: 8 }")]
    [InlineData(Armchair, "broken", "SleepButton", "rect: [240, 54], confirmKey", "rect: [60, 54], confirmKey")]
    // Grey words on a light plate; a button whose words were emptied.
    [InlineData(Settings, "contrast", "LanguageButton", "ButtonWithLabelWidget: { text: Label }\n                  children:\n                    Label: { text: { wrap: false } }",
        "ButtonWithLabelWidget: { text: Label }\n                  image: { color: \"#E8E0D0\" }\n                  children:\n                    Label: { text: { wrap: false, color: \"#A8A29A\" } }")]
    [InlineData(RestWords, "blank", "SleepButton", "Ui.Armchair.Sleep: Отдохнуть", "Ui.Armchair.Sleep: \"\"")]
    // Wrapped to four lines and shrunk to its smallest, the Rest stays inside its button, but touches its border.
    [InlineData(RestWords, "cramped", "SleepButton", "Ui.Armchair.Sleep: Отдохнуть",
        "Ui.Armchair.Sleep: Сесть в кресло у огня, пока дом тих и тёмен, и ждать, пока всё самообладание не вернётся к вам.")]
    public void The_judge_names_the_fault_of_a_card_broken_in_one_way(string file, string kind, string element, string from, string to)
    {
        var text = File.ReadAllText(Path.Combine(GameContent.Folder, file));
        Assert.Contains(from, text);
        var language = file.StartsWith("strings/", StringComparison.Ordinal) ? file.Split('/')[1] : "en";
        using var game = GameDriver.NewGame(seed: 2).WithLanguage(language).WithContent((file, text.Replace(from, to))).At("Base");
        var judge = new LayoutJudge(game);

        var isArmchair = file is Armchair or RestWords;
        if (isArmchair) game.WalkTo("Plan.Base.Armchair").Interact();
        else game.Press(Key.Escape);
        var window = isArmchair ? EWindowName.Armchair : EWindowName.Settings;
        game.Until(() => game.Get<UiContext>().IsCurrent(window), what: $"the {window}").Wait(1);
        var faults = judge.Faults();
        Assert.True(faults.Exists(fault => fault.Kind == kind && fault.What.Contains(element, StringComparison.Ordinal)), string.Join("\n", faults));
    }

    // The card as it is drawn has none of them; a card that moves while the window stays on top is a fault of its own,
    // by a few pixels from the first look at it as by many from a later one.
    [Theory]
    [InlineData(2, 30)]
    [InlineData(1, 3)]
    public void The_judge_passes_the_card_as_drawn_and_fails_it_once_it_moves(int looks, float by)
    {
        using var game = GameDriver.NewGame(seed: 2).At("Base");
        var judge = new LayoutJudge(game);
        game.Press(Key.Escape).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Settings), what: "the settings").Wait(1);
        for (var look = 0; look < looks; look++)
            Assert.Empty(judge.Faults());

        game.Element("Settings.Card").RectTransform.Value.AnchoredPosition += new Vector2(0, by);
        Assert.Contains(judge.Faults(), fault => fault.Kind == "moved");
    }

    // On the game view, a crosshair drawn as a bar from the top of the screen to the bottom lies under the lesson's line,
    // wherever the line goes.
    [Fact]
    public void The_judge_sees_the_lessons_line_over_what_the_game_view_draws()
    {
        const string controls = "ui/hud/controls.yaml";
        const string crosshair = "    Crosshair:\n      rect: 6\n";
        var text = File.ReadAllText(Path.Combine(GameContent.Folder, controls));
        Assert.Contains(crosshair, text);
        using var game = GameDriver.NewGame().WithContent((controls, text.Replace(crosshair, "    Crosshair:\n      rect: [40, 800]\n"))).Start();
        new FirstEvening(game).PlayTo("Mansion.Look");
        game.Until(() => game.Get<TutorialMessagePresenter>().IsVisible.Value, what: "the lesson's line").Wait(1);
        var faults = new LayoutJudge(game).Faults();
        Assert.True(faults.Exists(fault => fault.Kind == "line" && fault.What.Contains("Crosshair", StringComparison.Ordinal)), string.Join("\n", faults));
    }
}
