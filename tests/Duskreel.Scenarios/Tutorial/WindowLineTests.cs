namespace Duskreel.Scenarios.Tutorial;

/// <summary>
/// The lesson's line over a window that another has covered or taken the place of: it never speaks of the window beneath,
/// nor of keys that do nothing over the one on top, but says how to go back; and back there it says again what to do.
/// </summary>
public sealed class WindowLineTests
{
    [Fact]
    public void At_the_hint_the_satchels_offer_of_room_is_no_hint_dialog_and_over_the_satchel_the_line_asks_for_no_H()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.Hint");
        game.Until(() => Line(game) == Said(game, "Tutorial.Mansion.Hint"), what: "the line to press H");

        game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the satchel").Wait(0.3f);
        Assert.Equal(Said(game, ShowTutorialMessageTutorialCommand.GoBack), Line(game));
        game.Click(LockedCell(game)).Until(() => game.IsOpen(EWindowName.Popup), what: "the offer of room").Wait(0.5f);
        Assert.Equal("Mansion.Hint", evening.Step);
        Assert.Equal(Said(game, ShowTutorialMessageTutorialCommand.GoBack), Line(game));

        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the offer closing").Wait(0.3f);
        Assert.Equal(Said(game, ShowTutorialMessageTutorialCommand.GoBack), Line(game));
        game.Press(Key.Tab).Until(() => Line(game) == Said(game, "Tutorial.Mansion.Hint"), what: "the line to press H again");
        game.Press(Key.H).Until(() => Line(game) == Said(game, "Tutorial.Mansion.HintFree"), what: "the line to click Free");
        evening.PlayTo("Mansion.Ambush");
    }

    [Theory]
    [InlineData("Mansion.CloseBag", "Tutorial.Mansion.UnlockDoor", "UnlockDoor")]
    [InlineData("Base.CloseBag", "Tutorial.Base.Journal", "Base.Journal")]
    public void With_the_shop_opened_over_the_bag_the_line_asks_for_no_Tab(string step, string said, string next)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo(step);
        game.Until(() => Line(game) == Said(game, said), what: "the line to close the bag");

        game.Click("TopCurrency.ShopButton").Until(() => game.IsOpen(EWindowName.Shop), what: "the shop").Wait(0.3f);
        Assert.Equal(Said(game, ShowTutorialMessageTutorialCommand.GoBack), Line(game));
        game.Press(Key.Tab).Wait(0.3f);
        Assert.True(game.IsOpen(EWindowName.Shop));

        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the shop closing");
        game.Until(() => Line(game) == Said(game, said), what: "the line to close the bag again");
        evening.PlayTo(next);
    }

    // Each window that the top bars open takes the journal's place; the line then speaks of neither the journal nor Esc's
    // closing of it, and once back in the game view it sends the player to the map.
    [Theory]
    [InlineData("TopCurrency.ShopButton", EWindowName.Shop)]
    [InlineData("TopOrganizer.MailButton", EWindowName.Mail)]
    [InlineData("TopOrganizer.SettingsButton", EWindowName.Settings)]
    [InlineData("TopOrganizer.InventoryButton", EWindowName.PlayerInventory)]
    public void With_another_window_in_the_journals_place_the_line_asks_for_no_closing_of_the_journal(string button, EWindowName window)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Base.CloseJournal");
        game.Until(() => Line(game) == Said(game, "Tutorial.Base.Map"), what: "the line to close the journal");

        game.Click(button).Until(() => game.IsOpen(window), what: $"the {window}").Wait(0.3f);
        Assert.Equal(Said(game, ShowTutorialMessageTutorialCommand.GoBack), Line(game));
        for (var presses = 0; presses < 3 && !game.IsOpen(EWindowName.Hud); presses++) game.Press(Key.Escape).Wait(0.3f);
        game.Until(() => Line(game) == Said(game, "Tutorial.Base.ToMap"), what: "the line to go to the map");
        evening.PlayTo("Base.Mansion");
    }

    [Fact]
    public void Over_the_offer_of_room_at_the_chest_the_line_sends_the_player_to_no_chest()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Base.Store");
        game.Until(() => Line(game) == Said(game, "Tutorial.Base.Store"), what: "the line to store all");

        game.Click(LockedCell(game)).Until(() => game.IsOpen(EWindowName.Popup), what: "the offer of room").Wait(0.5f);
        Assert.Equal(Said(game, ShowTutorialMessageTutorialCommand.GoBack), Line(game));
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Chest), what: "the offer closing");
        game.Until(() => Line(game) == Said(game, "Tutorial.Base.Store"), what: "the line to store all again");
        evening.PlayTo("Base.CloseChest");
    }

    /// <summary>A cell on show that is locked, which offers more room when clicked.</summary>
    private static UiEntity LockedCell(GameDriver game) =>
        game.Get<UiContext>().Entities.FirstOrDefault(each => each is { HasName: true, HasProductIds: true, HasRectTransform: true }
            && game.Runtime.Pointers.PointOn(each.RectTransform.Value.Object) is not null)
        ?? throw new ScenarioException("No locked cell shows.");

    private static string Line(GameDriver game) => LessonLineTests.LineText(game);

    private static string Said(GameDriver game, string key) => game.Runtime.Localizer.Find(key);
}
