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

        key.IsMarked = true;
        game.Until(() => game.Get<UiContext>().GetEntityWithName(key.WorldIcon.Value) is { IsQuestMark: true, IsVisible: true },
            what: "the key's icon");
        Assert.False(game.Get<IQuestMarkController>().HasQuestMark());

        var icon = game.Get<UiContext>().GetEntityWithName(key.WorldIcon.Value)!;
        game.Structure("Plan.Mansion.Library.StudyKey").Destroy();
        game.Frames(5);
        Assert.False(icon.IsVisible);

        game.TravelTo("Base").TravelTo("Mansion");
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

        game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog");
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
        Assert.Null(quests.MarkedEntity);
        Assert.Null(Icon(game, "Mansion.StudyKey"));
        Assert.True(game.Get<IQuestMarkController>().HasQuestMark());
    }

    private static int Buttons(GameDriver game) => game.Get<UiContext>().GetGroup(UiMatcher.Name)
        .Count(element => element.Name.Value.StartsWith("Popup.PopupButton_", StringComparison.Ordinal) && element.IsActive);

    private static UiEntity? Icon(GameDriver game, string id) => game.Get<UiContext>().GetEntityWithName(id);

    private static GameDriver WithoutGuard(GameDriver game)
    {
        var guard = game.Get<GameContext>().GetFirstBoss();
        (guard.IsFsm, guard.IsFsmPaused) = (false, true);
        return game;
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
        presenter.NextQuest.Fire();
        presenter.NextQuest.Fire();
        presenter.PreviousQuest.Fire();
        presenter.NextQuest.Fire();
        presenter.NextQuest.Fire();
        game.Frames(3);

        Assert.Equal(2, presenter.QuestIndex.Value);
        Assert.Equal(["Quest.AtticReel.Key", "Quest.AtticReel.Reel"],
            presenter.ConditionWidgets.Value.Select(element => element.Localization.Value.Key));
        Assert.Equal(2, presenter.ConditionsContainer.Value!.Object.Children.Count(child => child.IsActive));
        Assert.False(presenter.IsNextQuestVisible.Value);
    }
}
