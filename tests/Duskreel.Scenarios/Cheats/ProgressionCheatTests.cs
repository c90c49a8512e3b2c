using Ui.Cheats;

namespace Duskreel.Scenarios.Cheats;

public sealed class ProgressionCheatTests
{
    [Fact]
    public void A_tutorial_that_has_an_entity_is_not_started_again_even_when_it_was_restored_without_steps()
    {
        var tutorials = new Tutorials();
        using var game = GameDriver.NewGame().WithCheats().WithBindings(container => container.BindInstance<ITutorialController>(tutorials))
            .At("Base").OpenCheats();
        var context = game.Get<TutorialContext>();
        var restored = context.CreateEntity();
        restored.IsTutorial = true;
        restored.AddName(TutorialConstants.MansionTutorial);
        restored.IsComplete = true;

        game.PressCheat("Tutorial", TutorialConstants.MansionTutorial).PressCheat("Tutorial", TutorialConstants.BaseTutorial);
        Assert.Equal([TutorialConstants.BaseTutorial], tutorials.Started);
    }

    [Fact]
    public void A_quest_is_fulfilled_at_the_first_press_and_paid_at_the_second()
    {
        var rewards = new Rewards();
        using var game = GameDriver.NewGame().WithCheats().WithBindings(container => container.BindInstance<IQuestRewardHandler>(rewards))
            .At("Base");
        var quests = game.Get<QuestContextProvider>().Context;
        var id = new QuestId("Quest.Test");
        var quest = quests.CreateEntity();
        quest.AddQuestId(id);
        var condition = quests.CreateEntity();
        condition.AddQuestOwner(id);
        condition.AddKey("Test.Opened");
        condition.AddCurrentValue(0);
        condition.AddRequiredValue(3);

        game.PressCheat("Quest", id.ToString());
        Assert.Equal(3, condition.CurrentValue.Value);
        quest.IsComplete = true;
        game.PressCheat("Quest", id.ToString());
        Assert.Equal([quest], rewards.Paid);
    }

    [Fact]
    public void The_locations_page_travels_to_the_preset_pressed()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        game.PressCheat("Locations", "Mansion_Quest1").UntilAt("Mansion");
        Assert.Equal("Quest1", game.Preset.Value);
        game.PressCheat("Locations", "Base_Default").UntilAt("Base");
    }

    [Fact]
    public void The_tutorial_buttons_travel_even_when_no_tutorial_runs()
    {
        using (var game = GameDriver.NewGame().WithCheats().At("Base"))
            game.PressCheat("Tutorial", "Cheats.Tutorial.Base").UntilAt("Mansion");
        using (var game = GameDriver.NewGame().WithCheats().At("Mansion", "Tutor"))
            game.PressCheat("Tutorial", "Cheats.Tutorial.Mansion").UntilAt("Base");
    }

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

        public void GetReward(QuestId questId) => throw new NotSupportedException();

        public void GetReward(QuestEntity quest) => Paid.Add(quest);
    }
}
