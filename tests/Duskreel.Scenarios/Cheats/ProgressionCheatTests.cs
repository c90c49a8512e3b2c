using Ui.Cheats;

namespace Duskreel.Scenarios.Cheats;

public sealed class ProgressionCheatTests
{
    [Fact]
    public void A_tutorial_that_has_an_entity_is_not_started_again_even_when_it_was_restored_without_steps()
    {
        var tutorials = new Tutorials();
        using var game = GameDriver.NewGame().WithCheats().WithBindings(container => container.BindInstance<ITutorialController>(tutorials).Overriding())
            .At("Base").OpenCheats();
        game.PressCheat("Tutorial", TutorialConstants.MansionTutorial);
        Assert.Equal([TutorialConstants.MansionTutorial], tutorials.Started);

        var restored = game.Get<TutorialContext>().CreateEntity();
        restored.IsTutorial = true;
        restored.AddName(TutorialConstants.MansionTutorial);
        restored.IsComplete = true;
        game.PressCheat("Tutorial", TutorialConstants.MansionTutorial);
        Assert.Equal([TutorialConstants.MansionTutorial], tutorials.Started);
    }

    [Fact]
    public void A_quest_is_started_fulfilled_and_paid_by_three_presses()
    {
        var rewards = new Rewards();
        using var game = GameDriver.NewGame().WithCheats()
            .WithBindings(container => container.BindInstance<IQuestRewardHandler>(rewards).Overriding())
            .At("Mansion").OpenCheats();
        var quests = game.Get<QuestContextProvider>().Context;
        var id = new QuestId("Quest.FirstReel");

        // The first press creates the quest with its conditions at 0, the second completes
        // conditions and quest, and the third pays. The empty list before the third press shows
        // that completing a quest does not pay it.
        game.PressCheat("Quest", id.ToString());
        var quest = quests.GetEntityWithQuestId(id)!;
        Assert.All(quests.GetEntitiesWithQuestOwner(id), condition => Assert.Equal(0, condition.CurrentValue.Value));

        game.PressCheat("Quest", id.ToString()).Frames(3);
        Assert.All(quests.GetEntitiesWithQuestOwner(id), condition => Assert.True(condition.IsComplete));
        Assert.True(quest.IsComplete);
        Assert.Empty(rewards.Paid);

        game.PressCheat("Quest", id.ToString());
        Assert.Equal([quest], rewards.Paid);
    }

    [Fact]
    public void The_locations_page_travels_to_the_preset_pressed()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        game.PressCheat("Locations", "Mansion_Quest1").UntilAt("Mansion");
        // UntilAt waits for the location alone, so the preset needs its own check.
        Assert.Equal("Quest1", game.Preset.Value);
        game.PressCheat("Locations", "Base_Default").UntilAt("Base");
    }

    [Fact]
    public void The_tutorial_buttons_travel_even_when_no_tutorial_runs()
    {
        // Each button is pressed in the location it is named after and leads to the other one:
        // from Base to Mansion here, from Mansion to Base below.
        using (var game = GameDriver.NewGame().WithCheats().At("Base"))
            game.PressCheat("Tutorial", "Cheats.Tutorial.Base").UntilAt("Mansion");
        using (var game = GameDriver.NewGame().WithCheats().At("Mansion", "Tutor"))
            game.PressCheat("Tutorial", "Cheats.Tutorial.Mansion").UntilAt("Base");
    }

    /// <summary>
    /// Records the names given to Start. The other methods throw, so a cheat that begins to use
    /// them fails the test instead of passing unnoticed.
    /// </summary>
    private sealed class Tutorials : ITutorialController
    {
        public List<string> Started { get; } = [];

        public void Start(string tutorialName) => Started.Add(tutorialName);

        public TutorialEntity Create(string tutorialName) => throw new NotSupportedException();

        public void CreateSteps(string tutorialName) => throw new NotSupportedException();

        public void Complete(string tutorialName) => throw new NotSupportedException();
    }

    private sealed class Rewards : IQuestRewardHandler
    {
        public List<QuestEntity> Paid { get; } = [];

        public void GetReward(QuestId questId, Action? onPaid = null) => throw new NotSupportedException();

        /// <summary>
        /// Only this overload, which takes the entity, counts as a payment. It never calls onPaid,
        /// so nothing that a caller hangs on the payment will run.
        /// </summary>
        public void GetReward(QuestEntity quest, Action? onPaid = null) => Paid.Add(quest);
    }
}
