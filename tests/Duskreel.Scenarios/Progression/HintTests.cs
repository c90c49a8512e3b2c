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
