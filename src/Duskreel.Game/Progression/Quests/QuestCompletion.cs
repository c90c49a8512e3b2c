namespace Duskreel.Progression;

/// <summary>Pays quests.</summary>
public interface IQuestRewardHandler
{
    void GetReward(QuestId questId, Action? onPaid = null);

    /// <summary>Buys the reward of a complete, unpaid quest; <paramref name="onPaid"/> runs only when the purchase succeeds.</summary>
    void GetReward(QuestEntity quest, Action? onPaid = null);
}

[Install("Project")]
public sealed class QuestRewardHandler(QuestContext quests, IStore store) : IQuestRewardHandler
{
    public void GetReward(QuestId questId, Action? onPaid = null)
    {
        if (quests.GetEntityWithQuestId(questId) is { } quest) GetReward(quest, onPaid);
    }

    public void GetReward(QuestEntity quest, Action? onPaid = null)
    {
        if (quest is not { IsComplete: true, IsRewardReceived: false }) return;

        store.Buy(quest.Reward.Value, result =>
        {
            if (result.Result != EPurchaseResult.Success || quest.IsRewardReceived || !quest.HasQuestId) return;
            quest.IsRewardReceived = true;
            onPaid?.Invoke();
        });
    }
}

/// <summary>Decides where a finished quest is paid, and pays it: the reward, the count, a message and the quests that follow.</summary>
[Install("Game")]
public sealed class QuestCompleteProcessor(
    SharedContextProvider shared,
    IQuestRewardHandler rewards,
    HudMessagesController messages,
    ILocalizationProvider localization,
    IQuestCreateFacade creator,
    QuestStatistics statistics,
    QuestContextProvider quests)
{
    public bool CanComplete(QuestEntity quest) => quest.CompletionType.Value switch
    {
        EQuestCompletionType.Instant => true,
        EQuestCompletionType.Location => string.Equals(
            shared.Context.SceneEntity?.CurrentLocation.Value.Value, quest.CompletionTarget.Value, StringComparison.Ordinal),
        _ => false,
    };

    public void Complete(QuestEntity quest)
    {
        var id = quest.QuestId.Value;
        var next = quest.NextQuests.Values.ToList();

        // A purchase that fails leaves the quest to be offered again, so nothing else may happen before it succeeds.
        rewards.GetReward(quest, () =>
        {
            statistics.OnQuestCompleted(id);
            messages.Show(new LocalizationKey("Ui.Quests.RewardReceived.Header"), Description(next));
            foreach (var each in next.Where(each => quests.Context.GetEntityWithQuestId(each) is null))
                creator.CreateNew(each, isMapMarked: true);
        });
    }

    private LocalizationKey Description(List<QuestId> next)
    {
        if (next.Count == 0) return new LocalizationKey("Ui.Quests.NextQuests.Update.Label");

        var and = $" {localization.Find("Ui.Shared.And")} ";
        var names = string.Join(and, next.Select(each => localization.Find($"{each}.Name")));
        return new LocalizationKey("Ui.Quests.QuestUnlocked.Description", names);
    }
}

/// <summary>Pays a quest the moment it completes, where it may be paid.</summary>
[Install("Game")]
public sealed class QuestCompleteSystem(QuestContextProvider quests, QuestCompleteProcessor processor)
    : ReactiveSystem<QuestEntity>(quests.Context.On(QuestMatcher.Complete.Added()))
{
    protected override bool Filter(QuestEntity quest) => quest is { IsComplete: true, HasQuestId: true, IsRewardReceived: false };

    protected override void Execute(QuestEntity quest)
    {
        if (processor.CanComplete(quest)) processor.Complete(quest);
    }
}

/// <summary>Shortly after a location loads, pays the quests that were completed while nobody could pay them.</summary>
[Install("Game")]
public sealed class AutoCompleteQuestSystem(QuestContextProvider quests, QuestCompleteProcessor processor, Waits waits)
    : IOnSceneLoadedListener
{
    private readonly Group<QuestEntity> _unpaid = quests.Context.GetGroup(
        Matcher<QuestEntity>.All([QuestMatcher.QuestId, QuestMatcher.Complete]).NoneOf(QuestMatcher.RewardReceived));

    public void OnSceneLoaded() => Pay().Forget();

    private async Job Pay()
    {
        await waits.Seconds(1);
        foreach (var quest in _unpaid.ToList())
        {
            if (quest.HasQuestId && processor.CanComplete(quest)) processor.Complete(quest);
        }
    }
}

/// <summary>Shows and hides the structures that wait for quest conditions, as the conditions are met.</summary>
[Install("Game")]
public sealed class UpdateStructuresByQuestSystem(QuestContextProvider quests, StructureContext structures)
    : BatchReactiveSystem<QuestEntity>(quests.Context.On(QuestMatcher.Complete.AddedOrRemoved()))
{
    private readonly Group<StructureEntity> _bound = structures.GetGroup(StructureMatcher.Quest);

    protected override bool Filter(QuestEntity entity) => true;

    protected override void Execute(List<QuestEntity> entities)
    {
        foreach (var structure in _bound.ToList())
            structure.IsQuestComplete = quests.Context.IsAllComplete(structure.Quest.Quest, structure.Quest.Conditions);
    }
}

[Install("Game")]
public sealed class StartStructuresByQuestSystem(QuestContextProvider quests, StructureContext structures)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.Quest.Added()))
{
    protected override bool Filter(StructureEntity structure) => structure.HasQuest;

    protected override void Execute(StructureEntity structure) =>
        structure.IsQuestComplete = quests.Context.IsAllComplete(structure.Quest.Quest, structure.Quest.Conditions);
}
