using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Hud;

/// <summary>Windows whose cards fit what they hold as they open, and keep their size and place while the player works them.</summary>
public sealed class WindowKeepsItsShapeTests
{
    // Opened as a player opens them at the base: the empty mail, the settings of a build without documents, the bag with
    // no more pockets than two rows: none keeps a band of its card, or its well, empty.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1920, 1080)]
    [InlineData("en", 900, 1200)]
    public void The_empty_mail_the_settings_and_the_bag_fit_what_they_hold(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 2).WithLanguage(language).At("Base");
        game.Screen.Resize(width, height);
        var judge = new LayoutJudge(game);
        var faults = new List<LayoutFault>();

        foreach (var (key, window) in new[] { (Key.M, EWindowName.Mail), (Key.Escape, EWindowName.Settings), (Key.Tab, EWindowName.PlayerInventory) })
        {
            game.Press(key).Until(() => game.Get<UiContext>().IsCurrent(window), what: $"the {window} window").Wait(1);
            faults.AddRange(judge.Faults().Where(fault => fault.Kind == "band"));
            game.Press(Key.Escape).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Hud), what: "the game view");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Taking the last parcel leaves the mail as it opened, and the next opening fits the card to its one line.
    [Fact]
    public void The_mail_keeps_its_card_while_open_and_fits_it_when_opened_again()
    {
        using var game = GameDriver.NewGame(seed: 2).At("Base");
        game.Get<IStorage>().Add(new ItemRecord(new ItemId("Resource.Glass"), 3));
        var judge = new LayoutJudge(game);
        game.Press(Key.M).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Mail), what: "the mail").Wait(1);
        var full = Card(game, "Mail");
        Assert.DoesNotContain(judge.Faults(), fault => fault.Kind is "band" or "moved");

        game.Click(game.Get<MailPresenter>().MailElements.Value[0]).Wait(1);
        Assert.Empty(game.Get<IStorage>().Items);
        Assert.Equal(full, Card(game, "Mail"));
        Assert.DoesNotContain(judge.Faults(), fault => fault.Kind == "moved");

        // Twice, for the card once shrunk measures its room afresh.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view").Press(Key.M).Wait(1);
            Assert.True(Card(game, "Mail").Size.Y < full.Size.Y / 2, $"the empty mail measures {Card(game, "Mail")}");
        }
    }

    // Store all in the storage lesson moves the lesson on to another line: the storage stays as it was, and so does the box
    // office between one line and the next, so that its close button stays under the pointer.
    [Fact]
    public void The_storage_and_the_box_office_keep_their_place_as_the_lessons_lines_change()
    {
        using var game = GameDriver.NewGame().Start();
        new FirstEvening(game).PlayTo("Base.Store");
        var judge = new LayoutJudge(game);
        game.Wait(1);
        Assert.Empty(judge.Faults());
        game.Click("Chest.PutAllButton").Wait(1);
        Assert.NotEqual("Base.Store", new FirstEvening(game).Step);
        Assert.DoesNotContain(judge.Faults(), fault => fault.Kind == "moved");
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");

        game.Press(Key.B).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Shop), what: "the box office").Wait(1);
        var close = game.Element("Shop.CloseButton").RectTransform.Value.ScreenBounds;
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        new FirstEvening(game).PlayTo("Base.Recipe");
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        game.Press(Key.B).Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Shop), what: "the box office").Wait(1);
        Assert.Equal(close, game.Element("Shop.CloseButton").RectTransform.Value.ScreenBounds);
    }

    private static UiBox Card(GameDriver game, string panel) => game.Element($"{panel}.Card").RectTransform.Value.ScreenBounds;
}
