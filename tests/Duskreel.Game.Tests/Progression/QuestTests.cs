/*
 * Runs quests in a whole game against a small table of its own, from their start through counted
 * conditions to the reward and the quests that follow. `Start` creates a quest, `Count` raises the
 * statistics its conditions watch, and the frames run after that let the game notice completion
 * and pay. `Quests` holds a quest and its conditions as separate entities, so `Condition` finds a
 * goal through its owner. The tests share the table but not the game, because xUnit builds a new
 * instance of the class for each test.
 */
namespace Duskreel.Tests;

public sealed class QuestTests : IDisposable
{
    /// <summary>
    /// Counting and Dear both lead to Second, so a test can tell which of them started it. Dear's
    /// reward costs 1000 coins, which lets a quest be complete while its reward is still out of
    /// reach. Plain and Placed share a house, but only Placed asks for a preset.
    /// </summary>
    private static readonly ContentStore Content = GameContent.With(
        ("tables/Quests/test.yaml", """
            all:
              - id: Quest.Test.Counting
                reward: Product.Test.Cheap
                nextQuests: [Quest.Test.Second, Quest.Test.Third]
                conditions:
                  - { key: Test.Count, value: 2, type: Count, localizationKey: Quest.MansionTutorial.Door }
                  - { key: Test.Total, value: 10, type: Total, localizationKey: Quest.MansionTutorial.Leave }
              - id: Quest.Test.Dear
                reward: Product.Test.Dear
                nextQuests: [Quest.Test.Second]
                conditions: [{ key: Test.Dear, value: 1, type: Count }]
              - { id: Quest.Test.Second, reward: Product.Test.Cheap, conditions: [{ key: Test.Second, value: 4, type: Count }] }
              - { id: Quest.Test.Third, reward: Product.Test.Cheap, conditions: [{ key: Test.Third, value: 1 }] }
              - { id: Quest.Test.Plain, questLocation: Mansion, conditions: [{ key: Test.Plain, value: 1 }] }
              - { id: Quest.Test.Placed, questLocation: Mansion, locationPreset: Quest1, conditions: [{ key: Test.Placed, value: 1 }] }
            """),
        ("tables/Products/test.yaml", """
            questEntries:
              - { id: Product.Test.Cheap, price: Free, items: [{ id: Currency.Coins, quantity: 5 }] }
              - { id: Product.Test.Dear, price: { currency: Currency, item: Currency.Coins, price: 1000 }, items: [Resource.Wire] }
            """),
        ("strings/en/test.yaml", Names("Counting", "Dear", "Second", "Third", "Plain", "Placed")),
        ("strings/ru/test.yaml", Names("Counting", "Dear", "Second", "Third", "Plain", "Placed")));

    private readonly GameDriver _game = GameDriver.NewGame().WithContent(Content).At("Base");

    /// <summary>
    /// Gives two lines of text for each quest: "Dear" becomes "Quest.Test.Dear.Name: The dear job"
    /// and "Quest.Test.Dear.Description: Do the dear job".
    /// </summary>
    private static string Names(params string[] quests) => string.Join('\n', quests.Select(quest => $"Quest.Test.{quest}.Name: The {quest.ToLowerInvariant()} job\nQuest.Test.{quest}.Description: Do the {quest.ToLowerInvariant()} job"));

    public void Dispose() => _game.Dispose();

    private QuestContext Quests => _game.Get<QuestContextProvider>().Context;

    private int Coins => _game.Get<IInventory>().Count(ItemId.Coins);

    private QuestEntity Start(string id) => _game.Get<IQuestCreateFacade>().CreateNew(new QuestId(id), isMapMarked: false);

    private void Count(string key, double value = 1) => _game.Get<IStatistics>().IncrementValue(key, value);

    /// <summary>
    /// `Single` also fails the test when a quest holds the same key twice.
    /// </summary>
    private QuestEntity Condition(string quest, string key) => Quests.GetEntitiesWithQuestOwner(new QuestId(quest)).Single(c => c.Key.Value == key);

    [Fact]
    public void Counted_and_total_goals_complete_the_quest_which_pays_and_starts_the_next_ones()
    {
        // Both statistics move before the quest starts, to show which goals take earlier progress
        // into account.
        Count("Test.Count", 5);
        Count("Test.Total", 12.7);
        Start("Quest.Test.Counting");
        _game.Frames(2);

        // A Count goal goes by the number of increments, not their size: the one call with 5
        // counts as 1. Its target is set from that point, 1 + 2 = 3.
        Assert.Equal((1, 3), (Condition("Quest.Test.Counting", "Test.Count").CurrentValue.Value, Condition("Quest.Test.Counting", "Test.Count").RequiredValue.Value));
        // A Total goal compares the whole sum with the table's value, so earlier progress helps.
        // 12.7 is read as 12, which already passes 10.
        Assert.Equal((12, 10), (Condition("Quest.Test.Counting", "Test.Total").CurrentValue.Value, Condition("Quest.Test.Counting", "Test.Total").RequiredValue.Value));
        Assert.True(Condition("Quest.Test.Counting", "Test.Total").IsComplete);

        var coins = Coins;
        Count("Test.Count");
        _game.Frames(2);
        // The count is now 2 of 3, so the finished total alone does not complete the quest.
        Assert.False(Quests.GetEntityWithQuestId(new QuestId("Quest.Test.Counting"))!.IsComplete);

        Count("Test.Count");
        _game.Frames(3);
        // Once paid, the quest and its conditions are gone from the context, and only its id stays
        // among the completed ones.
        Assert.Null(Quests.GetEntityWithQuestId(new QuestId("Quest.Test.Counting")));
        Assert.Empty(Quests.GetEntitiesWithQuestOwner(new QuestId("Quest.Test.Counting")));
        Assert.Equal([new QuestId("Quest.Test.Counting")], Quests.CompletedQuests.Value);
        Assert.Equal(1, _game.Counted("Quest.Completed.Quest.Test.Counting"));
        Assert.Equal(coins + 5, Coins);
        Assert.All(new[] { "Quest.Test.Second", "Quest.Test.Third" }, id =>
            Assert.True(Quests.GetEntityWithQuestId(new QuestId(id)) is { IsMapMarked: true, IsNotice: true }));
    }

    [Fact]
    public void A_reward_that_cannot_be_bought_is_offered_again_and_only_its_purchase_counts_and_unlocks()
    {
        Start("Quest.Test.Dear");
        Count("Test.Dear");
        _game.Frames(3);
        // Each trip gives the game another chance to offer the reward. Without the coins the quest
        // stays complete but unpaid, and neither its completion count nor the next quest moves.
        _game.TravelTo("Mansion").Wait(1.5f).TravelTo("Base").Wait(1.5f);

        var dear = Quests.GetEntityWithQuestId(new QuestId("Quest.Test.Dear"));
        Assert.True(dear is { IsComplete: true, IsRewardReceived: false });
        Assert.Equal(0, _game.Counted("Quest.Completed.Quest.Test.Dear"));
        Assert.Null(Quests.GetEntityWithQuestId(new QuestId("Quest.Test.Second")));

        _game.Get<IInventory>().Add(ItemId.Coins, 1000);
        _game.TravelTo("Mansion").Wait(1.5f);
        // The same trip with 1000 more coins buys the reward, and only then is the quest counted
        // and Second started.
        Assert.Equal(1, _game.Counted("Quest.Completed.Quest.Test.Dear"));
        Assert.Equal(1, _game.Counted("Quest.Started.Quest.Test.Second"));
    }

    [Fact]
    public void A_next_quest_that_is_already_open_is_left_as_it_is_and_the_others_still_start()
    {
        var second = Start("Quest.Test.Second");
        Count("Test.Second", 1);
        Start("Quest.Test.Counting");
        Count("Test.Total", 10);
        Count("Test.Count");
        Count("Test.Count");
        // Both goals of Counting are met here, the total at 10 and the count at 2 from a start of
        // 0, so it completes and tries to start Second and Third.
        _game.Frames(3);

        // The same entity and a start count of 1 show that Second was neither replaced nor started
        // over.
        Assert.Same(second, Quests.GetEntityWithQuestId(new QuestId("Quest.Test.Second")));
        Assert.Equal(1, _game.Counted("Quest.Started.Quest.Test.Second"));
        Assert.NotNull(Quests.GetEntityWithQuestId(new QuestId("Quest.Test.Third")));
    }

    [Fact]
    public void A_reset_counts_afresh_from_now_and_leaves_totals_alone()
    {
        Start("Quest.Test.Counting");
        Count("Test.Count", 1);
        Count("Test.Count", 1);
        Count("Test.Total", 3);
        for (var i = 0; i < 8; i++) Count("Test.Count");
        _game.Get<IQuestResetController>().Reset(new QuestId("Quest.Test.Counting"));

        var counted = Condition("Quest.Test.Counting", "Test.Count");
        // Ten increments have been made, 1 + 1 + 8, and the reset moves the target to 10 + 2 = 12.
        // Two more are needed again, though the statistic itself is not wound back.
        Assert.Equal((10, 12), (counted.CurrentValue.Value, counted.RequiredValue.Value));
        Assert.Equal((3, 10), (Condition("Quest.Test.Counting", "Test.Total").CurrentValue.Value, Condition("Quest.Test.Counting", "Test.Total").RequiredValue.Value));
    }

    [Fact]
    public void A_saved_quest_that_has_left_the_table_is_skipped_and_saved_values_win_over_fresh_ones()
    {
        // The save holds an unknown quest both as completed and as open, repeats the key
        // Test.Count, and leaves out Test.Total. Loading has to cope with all of these at once.
        using var game = GameDriver.NewGame().WithContent(Content).WithSaved("Quests", new QuestSaveData
        {
            CompletedQuests = [new QuestId("Quest.Gone"), new QuestId("Quest.Test.Third")],
            Quests =
            [
                new QuestSave(new QuestId("Quest.Gone"), true, true, [new QuestConditionSave("Gone", 0, 1)]),
                new QuestSave(new QuestId("Quest.Test.Counting"), true, false,
                    [new QuestConditionSave("Test.Count", 2, 5), new QuestConditionSave("Test.Count", 3, 6)]),
            ],
        }).At("Base");
        var quests = game.Get<QuestContextProvider>().Context;

        Assert.Equal(["Quest.Test.Counting"], quests.GetGroup(QuestMatcher.QuestId).Select(quest => quest.QuestId.Value.Value));
        var conditions = quests.GetEntitiesWithQuestOwner(new QuestId("Quest.Test.Counting")).ToDictionary(c => c.Key.Value);
        // Of the two saved rows for one key, the later wins: 3 of 6 rather than 2 of 5.
        Assert.Equal((3, 6), (conditions["Test.Count"].CurrentValue.Value, conditions["Test.Count"].RequiredValue.Value));
        // The goal missing from the save is made from the table, with nothing counted yet.
        Assert.Equal((0, 10), (conditions["Test.Total"].CurrentValue.Value, conditions["Test.Total"].RequiredValue.Value));

        game.Get<IWindowOpener>().OpenWindow(EWindowName.Quest);
        game.Wait(0.5f);
        var pages = game.Get<QuestPanelPresenter>().QuestData.Value;
        // Third gives the completed page and Counting the active one, while the unknown quest gets
        // none. The panel opens at index 1, the active quest.
        Assert.Equal([QuestUiState.Completed, QuestUiState.Active], pages.Select(page => page.State));
        Assert.Equal(1, game.Get<QuestPanelPresenter>().QuestIndex.Value);
    }

    [Fact]
    public void The_map_learns_which_places_carry_a_mark_and_which_preset_an_open_quest_asks_for()
    {
        var helper = _game.Get<QuestHelper>();
        var mansion = new LocationId("Mansion");
        Assert.Equal(LocationPresetId.None, helper.GetPreset(mansion));

        _game.Get<IQuestCreateFacade>().CreateNew(new QuestId("Quest.Test.Plain"), isMapMarked: true);
        // A quest without a preset of its own marks the house but leaves the preset at none.
        Assert.Equal((true, LocationPresetId.None), (helper.HasLocationQuestMark(mansion), helper.GetPreset(mansion)));
        Assert.False(helper.HasLocationQuestMark(LocationId.Base));

        _game.Get<IQuestCreateFacade>().CreateNew(new QuestId("Quest.Test.Placed"), isMapMarked: false);
        helper.RemoveLocationQuestMarks();
        // Clearing the marks leaves the preset alone: it comes from the open quest, which was
        // never marked on the map.
        Assert.Equal((false, new LocationPresetId("Quest1")), (helper.HasLocationQuestMark(mansion), helper.GetPreset(mansion)));
    }
}
