/*
 * Fills the pockets with picklocks just when a lesson wants something taken, then checks the
 * refusal, the line about making room and the way back into the lesson. FirstEvening plays up to
 * the lesson, FillPockets buys until one more picklock will not fit, and Line reads the lesson's
 * line for comparison with the localized text. One test makes room by storing a picklock in the
 * chest, the other by discarding one from the bag. The windows have to be opened and closed in the
 * order written, because the line changes with the window that is open as well as with the
 * pockets.
 */
namespace Duskreel.Scenarios.Tutorial;

/// <summary>
/// Lessons that ask the player to take a thing while the pockets have no room for it: the click says why, the line says how
/// to make room, and once there is room the lesson goes on.
/// </summary>
public sealed class RoomLessonTests
{
    /// <summary>
    /// The bench cell the salts are taken from, clicked once with full pockets and once with room.
    /// </summary>
    private const string Cell = "Station.Default_0";

    /// <summary>
    /// Expects the line to go from Return to MakeRoom, then Room, Return, Take and OpenBag as the
    /// pockets and windows change.
    /// </summary>
    [Fact]
    public void Salts_ready_for_full_pockets_are_refused_with_a_reason_asked_for_again_once_there_is_room_and_the_bench_opens_on_them()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);
        evening.PlayTo("Base.Take");

        // Closed on the salts, the bench is what the line sends the player back to.
        game.Click("Station.StationBlueprint.Recipe.Tea").Press(Key.Escape)
            .Until(() => Line(game) == texts.Find("Tutorial.Base.Return"), what: "the line back to the salts");

        // The bench was closed just before, since the shop is opened from the game view. Full
        // pockets then replace the line back to the salts with the one to make room.
        FillPockets(game);
        game.Until(() => Line(game) == texts.Find("Tutorial.Base.MakeRoom"), what: "the line to make room");

        game.WalkTo(FirstEvening.Darkroom).Interact().Until(() => game.IsOpen(EWindowName.Station), what: "the bench").Wait(0.5f);
        // Tea was the recipe picked when the bench was closed, so finding Salts here shows that
        // the bench opens on what the lesson needs and not on the last choice.
        Assert.Equal("Recipe.Salts", game.Get<StationPresenter>().TargetBlueprint.Value.Value);
        Assert.False(game.Screen.Shows(texts.Find("Tutorial.Base.SaltsFirst")));
        Assert.Equal(texts.Find("Tutorial.Base.MakeRoom"), Line(game));
        game.Click(Cell).Until(() => game.Screen.Shows(texts.Find("Ui.Message.InventoryIsFull")), 8, "the reason the salts stay");
        Assert.Equal(0, game.Carried("Consumable.Salts"));
        Assert.Equal(texts.Find("Tutorial.Base.MakeRoom"), Line(game));

        // One picklock stored makes room: the chest is closed, the bench opened again, and the salts taken.
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        game.WalkTo("Plan.Base.Chest").Interact().Until(() => game.IsOpen(EWindowName.Chest), what: "the chest");
        // The picklock goes to the last empty chest cell, which frees the room the salts need.
        game.DragCell(game.Cells("Chest.InventoryCellsContainer").Showing("Tool.Picklock"), game.Cells("Chest.ChestCellsContainer").Last(cell => cell.IsEmpty));
        // Room alone does not bring back the lesson's line while the chest is open; the player is
        // first told to close it.
        game.Until(() => Line(game) == texts.Find("Tutorial.Base.Room"), what: "the line to close the chest");
        game.Press(Key.Escape).Until(() => Line(game) == texts.Find("Tutorial.Base.Return"), what: "the line back to the salts");
        game.WalkTo(FirstEvening.Darkroom).Interact().Until(() => Line(game) == texts.Find("Tutorial.Base.Take"), what: "the line to take");
        game.Click(Cell).Until(() => Line(game) == texts.Find("Tutorial.Base.OpenBag"), what: "the line to close the bench");
        Assert.Equal(1, game.Carried("Consumable.Salts"));

        // Plays the remaining lessons to the end, to show that the detour leaves nothing stuck.
        evening.PlayThrough();
        Assert.Contains("BaseTutorial", game.Get<TutorialContext>().CompletedTutorials.Value);
    }

    /// <summary>
    /// The same refusal at the bureau, where room is made by discarding and the lesson then has to
    /// go on from the bureau again.
    /// </summary>
    [Fact]
    public void Herbs_that_full_pockets_cannot_take_are_refused_with_a_reason_and_taken_once_something_is_discarded()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.Bureau");

        FillPockets(game);
        game.Until(() => Line(game) == texts.Find("Tutorial.Mansion.MakeRoom"), what: "the line to make room");
        game.WalkTo(FirstEvening.Bureau).Interact().Until(() => game.IsOpen(EWindowName.Crate), what: "the bureau");
        foreach (var button in new[] { "Crate.TakeAllButton", "Crate.TakeButton" })
        {
            game.Click(button).Until(() => game.Screen.Shows(texts.Find("Ui.Message.InventoryIsFull")), 8, $"the reason {button} takes nothing");
            Assert.Equal(0, game.Carried("Resource.Herbs"));
            // The toast must be gone before the next button is tried, or the first button's reason
            // would pass for the second's.
            game.Until(() => !game.Screen.Shows(texts.Find("Ui.Message.InventoryIsFull")), 8, "the toast to go");
        }

        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the bag");
        game.Click(game.Cells("PlayerInventory.CellsContainer").Last(cell => cell is { HasIconId: true, IconId.Value: "Tool.Picklock" })).Wait(0.3f).Click("ItemDescription.RemoveButton")
            .Until(() => game.IsOpen(EWindowName.Popup), what: "the discard dialog").Click("Popup.PopupButton_1")
            .Until(() => Line(game) == texts.Find("Tutorial.GoBack"), what: "the way back from the bag to the lesson");

        // The bureau is searched from the game view, and its line is read there.
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view")
            .Until(() => Line(game) == texts.Find("Tutorial.Mansion.Bureau"), what: "the line to the bureau");
        // Any step other than the bureau's will do, so this does not depend on which lesson comes
        // next.
        game.WalkTo(FirstEvening.Bureau).Interact().Until(() => game.IsOpen(EWindowName.Crate), what: "the bureau").Click("Crate.TakeAllButton")
            .Until(() => new FirstEvening(game).Step != "Mansion.Bureau", what: "the lesson after the bureau");
        Assert.True(game.Carried("Resource.Herbs") > 0);
    }

    /// <summary>Buys picklocks in the shop, opened with B, until no more fit.</summary>
    private static void FillPockets(GameDriver game)
    {
        game.Press(Key.B).Until(() => game.IsOpen(EWindowName.Shop), what: "the shop").Wait(0.5f);
        game.Click("Shop.Coins").Wait(0.4f).Click("Shop.Product.Shop.Coins.Chest").Frames(3);
        game.Click("Shop.Items").Wait(0.4f);
        var pockets = game.Get<IPlayerInventory>();
        // Full means no room for one more picklock, whatever number that takes. The limit of 60
        // clicks ends the loop if purchases stop going through, and the assertion after it tells
        // that case from pockets that are really full.
        for (var bought = 0; bought < 60 && pockets.IsEnoughSpace(new ItemId("Tool.Picklock"), 1); bought++)
            game.Click("Shop.Product.Shop.Picklock").Frames(3);
        Assert.False(pockets.IsEnoughSpace(new ItemId("Tool.Picklock"), 1), "the pockets filled");
        // Leaves the player in the game view, from which both tests go on.
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
    }

    /// <summary>
    /// The whole line, so the tests can ask for an exact match where Screen.Shows only looks for
    /// words somewhere on the screen.
    /// </summary>
    private static string Line(GameDriver game) => LessonLineTests.LineText(game);
}
