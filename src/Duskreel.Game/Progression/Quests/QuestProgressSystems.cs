namespace Duskreel.Progression;

/// <summary>Moves the conditions that watch a counter, the moment it is counted.</summary>
[Install("Project")]
public sealed class QuestChangeConditionByStatisticsListener(QuestContext quests) : IStatisticsListener
{
    private readonly Group<QuestEntity> _conditions = quests.GetGroup(Matcher<QuestEntity>.All([QuestMatcher.QuestOwner, QuestMatcher.Key]));
    private readonly List<QuestEntity> _buffer = [];

    public void OnChange(string key, StatisticsEntry entry)
    {
        _buffer.AddRange(_conditions);
        foreach (var condition in _buffer.Where(condition => string.Equals(condition.Key.Value, key, StringComparison.Ordinal)))
        {
            condition.ReplaceCurrentValue(condition.ConditionValueType.Value == EConditionValueType.Count
                ? entry.Count
                : (int)entry.Total);
        }
        _buffer.Clear();
    }
}

/// <summary>A condition is met while its value has reached the goal.</summary>
[Install("Project")]
public sealed class QuestChangeCurrentValueSystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests.On(QuestMatcher.CurrentValue.Added()))
{
    protected override bool Filter(QuestEntity condition) => condition is { HasCurrentValue: true, HasRequiredValue: true };

    protected override void Execute(QuestEntity condition) =>
        condition.IsComplete = condition.CurrentValue.Value >= condition.RequiredValue.Value;
}

/// <summary>A quest is complete while all its conditions are.</summary>
[Install("Project")]
public sealed class QuestChangeConditionCompleteSystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests.On(QuestMatcher.Complete.AddedOrRemoved()))
{
    protected override bool Filter(QuestEntity condition) => condition.HasQuestOwner;

    protected override void Execute(QuestEntity condition)
    {
        if (quests.GetEntityWithQuestId(condition.QuestOwner.Value) is not { } quest) return;
        quest.IsComplete = quests.GetEntitiesWithQuestOwner(quest.QuestId.Value).All(each => each.IsComplete);
    }
}

/// <summary>Retires a paid quest into the completed list and marks it and its conditions for destruction.</summary>
[Install("Project")]
public sealed class QuestDestroySystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests.On(QuestMatcher.RewardReceived.Added()))
{
    protected override bool Filter(QuestEntity quest) => quest is { HasQuestId: true, IsRewardReceived: true };

    protected override void Execute(QuestEntity quest)
    {
        var id = quest.QuestId.Value;
        var completed = quests.CompletedQuests.Value;
        if (!completed.Contains(id)) completed.Add(id);

        quest.IsDestroyed = true;
        foreach (var condition in quests.GetEntitiesWithQuestOwner(id).ToList())
            condition.IsDestroyed = true;
    }
}

/// <summary>Destroys what was marked for destruction, at the end of the frame.</summary>
[Install("Project")]
public sealed class QuestDestroyedSystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests.On(QuestMatcher.Destroyed.Added())), ICleanupSystem
{
    private readonly List<QuestEntity> _doomed = [];

    protected override bool Filter(QuestEntity entity) => entity.IsDestroyed;

    protected override void Execute(QuestEntity entity) => _doomed.Add(entity);

    public void Cleanup()
    {
        foreach (var entity in _doomed) entity.Destroy();
        _doomed.Clear();
    }
}

/// <summary>A started quest is new only for the frame in which it is reported.</summary>
[Install("Project")]
public sealed class QuestDisableNewSystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests.On(QuestMatcher.New.Added()))
{
    protected override bool Filter(QuestEntity quest) => quest.IsNew;

    protected override void Execute(QuestEntity quest) => quest.IsNew = false;
}
