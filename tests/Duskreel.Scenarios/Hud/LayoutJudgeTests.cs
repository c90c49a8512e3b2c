namespace Duskreel.Scenarios.Hud;

/// <summary>The layout judge fails each kind of fault it knows, on the settings card broken for the purpose.</summary>
public sealed class LayoutJudgeTests
{
    private const string Settings = "ui/hud/settings.yaml";

    // Each case breaks the real card in one way; the judge names that kind and the element it concerns.
    [Theory]
    [InlineData("middle", "Card", "rect: [720, 540]", "rect: { width: 720, height: 540, x: 160 }")]
    [InlineData("bars", "TopCurrency", "rect: [720, 540]", "rect: { width: 720, height: 540, y: 90 }")]
    [InlineData("screen", "Card", "rect: [720, 540]", "rect: { width: 720, height: 540, y: -200 }")]
    [InlineData("veil", "Veil", "Veil: Ui.Veil", "Veil: { use: Ui.Veil, rect: { top: 40 } }")]
    [InlineData("band", "Card", "rect: [720, 540]", "rect: [720, 660]")]
    [InlineData("overlap", "UserIdCaption", "row: { gap: 12, align: Center }", "row: { gap: -160, align: Center }")]
    [InlineData("outside", "LanguageButton", "rect: [200, 42]", "rect: { size: [200, 42], floats: true, right: -160 }")]
    [InlineData("spill", "LanguageButton", "rect: [200, 42]", "rect: [70, 42]")]
    [InlineData("overlap", "LanguageButton", "rect: [200, 42]", "rect: [70, 42]")]
    [InlineData("covered", "LanguageRow/Name", "rect: [200, 42]", "rect: { size: [200, 42], floats: true, left: 50 }")]
    public void The_judge_names_the_fault_of_a_card_broken_in_one_way(string kind, string element, string from, string to)
    {
        var text = File.ReadAllText(Path.Combine(GameContent.Folder, Settings));
        Assert.Contains(from, text);
        using var game = GameDriver.NewGame(seed: 2).WithContent((Settings, text.Replace(from, to))).At("Base");
        var judge = new LayoutJudge(game);

        game.Press(Key.Escape).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Settings), what: "the settings").Wait(1);
        var faults = judge.Faults();
        Assert.True(faults.Exists(fault => fault.Kind == kind && fault.What.Contains(element, StringComparison.Ordinal)), string.Join("\n", faults));
    }

    // The card as it is drawn has none of them; a card that moves while the window stays on top is a fault of its own.
    [Fact]
    public void The_judge_passes_the_card_as_drawn_and_fails_it_once_it_moves()
    {
        using var game = GameDriver.NewGame(seed: 2).At("Base");
        var judge = new LayoutJudge(game);
        game.Press(Key.Escape).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Settings), what: "the settings").Wait(1);
        Assert.Empty(judge.Faults());
        Assert.Empty(judge.Faults());

        game.Element("Settings.Card").RectTransform.Value.AnchoredPosition += new Vector2(0, 30);
        Assert.Contains(judge.Faults(), fault => fault.Kind == "moved");
    }
}
