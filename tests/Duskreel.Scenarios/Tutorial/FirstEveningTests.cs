namespace Duskreel.Scenarios.Tutorial;

/// <summary>From an empty data folder through both tutorials to the first ordinary quest.</summary>
public sealed class FirstEveningTests
{
    private static readonly QuestId Territory = new("Quest.ForeignTerritory");

    [Fact]
    public void A_new_player_follows_the_lessons_out_of_the_mansion_home_and_back_on_the_first_job()
    {
        using var game = GameDriver.NewGame().Start();
        var steps = new List<string>();
        new FirstEvening(game).PlayThrough(steps.Add);

        ReachedTheFirstJob(game);
        Assert.Contains("UnlockDoor", steps);
        Assert.Contains("Base.Drink", steps);
    }

    private static void ReachedTheFirstJob(GameDriver game)
    {
        var quests = game.Get<QuestContextProvider>().Context;
        Assert.True(quests.GetEntityWithQuestId(Territory) is { IsComplete: false });
        Assert.Contains(new QuestId("Quest.MansionTutorial"), quests.CompletedQuests.Value);
        Assert.Contains(new QuestId("Quest.BaseTutorial"), quests.CompletedQuests.Value);
        var done = game.Get<TutorialContext>().CompletedTutorials.Value;
        Assert.Equal(["MansionTutorial", "BaseTutorial"], done);
    }
}
