/*
 * Checks the quest hint, the mark that leads the player to a goal or to the way out, from the H
 * key through its dialog to the icon on the screen, and also quick paging in the journal.
 * QuestContextProvider's MarkedEntity holds the goal being pointed at, the UI context holds the
 * icon drawn for it, and HasQuestMark() turns false while a hint is out. Each test builds its own
 * game, brings the player to the mansion or the base, and then compares what is marked with what
 * is drawn. The helpers at class level turn the view, count dialog buttons and keep the guard
 * still.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Progression;

public sealed class HintTests
{
    private static readonly QuestId Reel = new("Quest.FirstReel");

    [Fact]
    public void A_hint_goes_with_the_visit_however_the_player_leaves_and_an_icon_whose_target_is_gone_hides()
    {
        using var game = GameDriver.NewGame(seed: 5).At("Base");
        game.Get<IQuestCreateFacade>().CreateNew(Reel, isMapMarked: true);
        game.TravelTo("Mansion");
        var quests = game.Get<QuestContextProvider>().Context;
        var key = quests.GetEntitiesWithQuestOwner(Reel).First(condition => condition.HasWorldIcon);

        // Marks the goal directly, leaving out the dialog and its price, as only the life of the
        // mark is tested here.
        key.IsMarked = true;
        game.Until(() => game.Get<UiContext>().GetEntityWithName(key.WorldIcon.Value) is { IsQuestMark: true, IsVisible: true },
            what: "the key's icon");
        Assert.False(game.Get<IQuestMarkController>().HasQuestMark());

        // Held from before the key is destroyed, so the check below is on the same icon going
        // hidden and not on a new lookup.
        var icon = game.Get<UiContext>().GetEntityWithName(key.WorldIcon.Value)!;
        game.Structure("Plan.Mansion.Library.StudyKey").Destroy();
        game.Frames(5);
        Assert.False(icon.IsVisible);

        game.TravelTo("Base").TravelTo("Mansion");
        // Leaving for the base drops the mark, so on the second visit nothing is marked and a hint
        // can be had again.
        Assert.Null(quests.MarkedEntity);
        Assert.True(game.Get<IQuestMarkController>().HasQuestMark());
    }

    [Fact]
    public void A_hint_is_free_with_a_token_else_sold_and_it_moves_on_once_its_goal_is_met()
    {
        using var game = GameDriver.NewGame(seed: 5).At("Base");
        game.Get<IQuestCreateFacade>().CreateNew(Reel, isMapMarked: true);
        WithoutGuard(game.TravelTo("Mansion"));
        var quests = game.Get<QuestContextProvider>().Context;

        game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog").Wait(0.5f);
        // Without a token the dialog has two buttons, with one it has a single button. Opening it
        // marks nothing by itself; the hint comes only with the click on a button.
        Assert.Equal(2, Buttons(game));
        Assert.Null(quests.MarkedEntity);
        game.Press(Key.Escape).Until(() => !game.IsOpen(EWindowName.Popup), what: "the dialog to close");

        game.Get<IInventory>().Add(QuestMarkController.FreeQuestMark, 1);
        game.Wait(0.5f).Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog");
        Assert.Equal(1, Buttons(game));
        game.Click("Popup.PopupButton_0").Until(() => quests.MarkedEntity is not null, what: "the hint");
        Assert.Equal("Mansion.StudyKey", quests.MarkedEntity!.WorldIcon.Value.Value);
        game.Until(() => Icon(game, "Mansion.StudyKey") is { IsQuestMark: true }, what: "the key's icon");

        game.WalkTo("Plan.Mansion.Library.StudyKey").Interact().Frames(3);
        // Picking up the key meets the goal, which clears the mark, removes the icon from the UI
        // context altogether and makes a hint available again.
        Assert.Null(quests.MarkedEntity);
        Assert.Null(Icon(game, "Mansion.StudyKey"));
        Assert.True(game.Get<IQuestMarkController>().HasQuestMark());
    }

    // Back at the mansion with no goal there that has a mark, the hint would point to the way out, two steps from where
    // the player arrives: too near for its mark. H says so, through a whole turn of the view, as a notice and not a
    // refusal, and sells nothing: no dialog, no interval slide, no coin. A few rooms away it is sold again, through the
    // interval slide; taken back to the door, its mark hides, and H says only what is so of the mark.
    [Theory]
    [InlineData("en", "The way out is right here", "The hint's mark is already showing the way.")]
    [InlineData("ru", "Выход прямо здесь", "Метка подсказки уже показывает путь.")]
    public void By_the_front_door_H_says_the_way_out_is_right_here_and_sells_nothing_and_says_only_what_is_drawn(
        string language, string here, string shown)
    {
        using var game = GameDriver.NewGame(seed: 5).WithLanguage(language).At("Base");
        WithoutGuard(game.TravelTo("Mansion"));
        // Red stands for a refusal here; the notice by the door has to be on the screen in some
        // other colour.
        var (coins, red) = (game.Get<IInventory>().Count(ItemId.Coins), game.Get<IUiColorsDatabase>().Get(EColorType.Red).Color);
        // The arrival position is kept so the player can be brought back later to the very spot
        // where the way out is too near for a mark.
        var (quests, arrived) = (game.Get<QuestContextProvider>().Context, game.Player.Position.Value);

        TurnRoundPressingH(game, step =>
        {
            Assert.False(game.IsOpen(EWindowName.Popup) || game.Get<IntermissionAds>().Slide is not null, $"H {step * 15}° round offered a hint to sell");
            Assert.True(game.Screen.ColourOf(here) is { } told && told != red, $"H {step * 15}° round: {string.Join(" | ", game.Screen.Texts)}");
        });
        Assert.Equal(coins, game.Get<IInventory>().Count(ItemId.Coins));
        // Three separate checks: no mark is visible, no goal is marked, and no mark exists even in
        // hiding.
        Assert.False(Mark(game) || quests.MarkedEntity is not null || game.Get<UiContext>().GetGroup(UiMatcher.QuestMark).Count > 0);

        game.WalkTo("Plan.Mansion.Gallery.ServantsDoor");
        game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog away from the door");
        game.Click("Popup.PopupButton_0").Until(() => game.Get<IntermissionAds>().Slide is not null, what: "the interval slide");
        game.Wait(IntermissionAds.RewardedSeconds).Click("IntermissionButton");
        // The mouse has to be captured again before the next part, which turns the view by moving
        // it.
        game.Until(() => game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse && Mark(game), 5, "the hint's mark");

        game.WalkTo(arrived).Until(() => !Mark(game), 2, "the mark to hide by the door");
        TurnRoundPressingH(game, step =>
        {
            // Read afresh at each step, because the mark may come or go as the view turns and the
            // words expected of H depend on it.
            var isDrawn = Mark(game);
            Assert.False(game.IsOpen(EWindowName.Popup), "a second hint was offered while one is out");
            Assert.True(game.Screen.Shows(isDrawn ? shown : here), $"H {step * 15}° round, with the mark {(isDrawn ? "drawn" : "hidden")}");
            // The check above passes if the right words are anywhere on the screen, so this one
            // makes sure the words for a drawn mark are not there beside them.
            Assert.False(!isDrawn && game.Screen.Shows(shown), $"H {step * 15}° round says the hidden mark shows the way");
        });
    }

    // A whole turn of the view in 24 steps, pressing H at each and judging what it said.
    private static void TurnRoundPressingH(GameDriver game, Action<int> judge)
    {
        // Sensitivity is used as pixels per degree: at 4, a whole turn is 1440 pixels and each of
        // the 24 steps moves 60, which is 15 degrees.
        var pixels = 360 * game.Get<RotationTouchpadPresenter>().Sensitivity.Value;
        for (var step = 0; step < 24; step++)
        {
            game.MoveMouse(pixels / 24, 0).Frames(2);
            // The two frames let the game answer the key before the step is judged.
            game.Press(Key.H).Frames(2);
            judge(step);
        }
    }

    /// <summary>
    /// Counts a mark only while it is visible; one hidden by the door stays in the group, so a
    /// check on the group's size would not do.
    /// </summary>
    private static bool Mark(GameDriver game) => game.Get<UiContext>().GetGroup(UiMatcher.QuestMark).Any(mark => mark.IsVisible);

    /// <summary>
    /// Only active buttons count, so one that exists but is switched off does not raise the number.
    /// </summary>
    private static int Buttons(GameDriver game) => game.Get<UiContext>().GetGroup(UiMatcher.Name)
        .Count(element => element.Name.Value.StartsWith("Popup.PopupButton_", StringComparison.Ordinal) && element.IsActive);

    private static UiEntity? Icon(GameDriver game, string id) => game.Get<UiContext>().GetEntityWithName(id);

    /// <summary>
    /// Stops the first boss's state machine so that it cannot break into the walks. The boss is
    /// looked up in the running game, so call this after travelling to the mansion.
    /// </summary>
    private static GameDriver WithoutGuard(GameDriver game)
    {
        var guard = game.Get<GameContext>().GetFirstBoss();
        (guard.IsFsm, guard.IsFsmPaused) = (false, true);
        return game;
    }

    // The lesson's free hint is given wherever the player stands, by the front door it points to too: it costs nothing, and
    // the lesson goes on only once it is taken.
    [Fact]
    public void The_lesson_s_free_hint_is_given_by_the_way_out_it_points_to_and_the_lesson_goes_on()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.Hint");
        // Stands the player at the exit, where a hint for sale would be held back with a notice;
        // the free one still has to open its dialog.
        game.WalkTo("Plan.Mansion.Exit").Frames(5);

        game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog").Wait(0.6f);
        game.Click("Popup.PopupButton_0").Until(() => evening.Step == "Mansion.Bureau", what: "the lesson going on to the bureau");
        // The token is used up by the hint, so the lesson leaves none behind for later.
        Assert.False(game.Get<IInventory>().Has(QuestMarkController.FreeQuestMark));
    }

    [Fact]
    public void Quick_paging_through_the_journal_shows_only_the_last_page_goals()
    {
        using var game = GameDriver.NewGame(seed: 5).At("Base");
        foreach (var quest in new[] { "Quest.FirstReel", "Quest.CreakingBoards", "Quest.AtticReel" })
            game.Get<IQuestCreateFacade>().CreateNew(new QuestId(quest), isMapMarked: false);
        game.Get<IWindowOpener>().OpenWindow(EWindowName.Quest);
        game.Wait(0.5f);

        var presenter = game.Get<QuestPanelPresenter>();
        // No frame runs between the five presses. Starting from index 0 they lead to 1, 2, 1, 2
        // and again 2, as the last of three quests has no next page.
        presenter.NextQuest.Fire();
        presenter.NextQuest.Fire();
        presenter.PreviousQuest.Fire();
        presenter.NextQuest.Fire();
        presenter.NextQuest.Fire();
        game.Frames(3);

        Assert.Equal(2, presenter.QuestIndex.Value);
        Assert.Equal(["Quest.AtticReel.Key", "Quest.AtticReel.Reel"],
            presenter.ConditionWidgets.Value.Select(element => element.Localization.Value.Key));
        // Counts the active children of the container itself, so goal rows left over from pages
        // passed on the way would show up here even if the presenter's list were right.
        Assert.Equal(2, presenter.ConditionsContainer.Value!.Object.Children.Count(child => child.IsActive));
        Assert.False(presenter.IsNextQuestVisible.Value);
    }
}
