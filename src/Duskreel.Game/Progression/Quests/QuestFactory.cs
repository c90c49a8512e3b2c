/*
 * Turns a quest's row into entities: one for the quest and, through the builders, one for each
 * condition, tied to the quest by its id as owner. QuestCreateFacade calls the factory for a quest
 * that starts now and then raises its notices; a load calls the factory directly, so none of that
 * is repeated. The quest must carry its id before the builders are asked, since
 * QuestConditionsBuilder applies only to an entity that has one.
 */
namespace Duskreel.Progression;

public interface IQuestFactory
{
    QuestEntity Create(QuestId id, bool isNew, bool isMapMarked);
}

/// <summary>Adds its share to a quest that is being built.</summary>
public interface IQuestBuilder
{
    bool Apply(QuestEntity quest);
    void Build(QuestEntity quest, QuestEntry row);
}

/// <summary>Builds a quest from its row.</summary>
[Install("Project")]
public sealed class QuestFactory(QuestContext quests, IReadOnlyList<IQuestBuilder> builders, IQuestDatabase database) : IQuestFactory
{
    public QuestEntity Create(QuestId id, bool isNew, bool isMapMarked)
    {
        // An id without a row still gives a quest, built from a blank entry and so without
        // conditions.
        var row = database.Get(id) ?? new QuestEntry(id);
        var quest = quests.CreateEntity();
        quest.AddQuestId(id);
        quest.AddIconId(row.Icon);
        quest.AddQuestType(row.Type);
        quest.AddNextQuests([.. row.NextQuests]);
        quest.AddCompletionType(row.CompletionType);
        quest.AddCompletionTarget(row.CompletionTarget);
        quest.AddQuestLocationId(row.QuestLocation);
        quest.AddLocationPreset(row.LocationPreset);
        quest.AddReward(row.Reward);
        quest.IsNew = isNew;
        quest.IsMapMarked = isMapMarked;

        // Where is lazy: each builder is asked only after the ones before it have built.
        foreach (var builder in builders.Where(builder => builder.Apply(quest)))
            builder.Build(quest, row);
        return quest;
    }
}

/// <summary>Gives a quest one condition per row, which starts from the counters as they stand.</summary>
[Install("Project")]
public sealed class QuestConditionsBuilder(QuestContext quests, IStatistics statistics) : IQuestBuilder
{
    public bool Apply(QuestEntity quest) => quest.HasQuestId;

    public void Build(QuestEntity quest, QuestEntry row)
    {
        foreach (var entry in row.Conditions)
        {
            var condition = quests.CreateEntity();
            condition.AddQuestOwner(quest.QuestId.Value);
            condition.AddKey(entry.Key);
            condition.AddLocalizationKey(entry.LocalizationKey);
            condition.AddConditionValueType(entry.Type);

            var counter = statistics.GetEntry(entry.Key);
            // A count runs from now: with a goal of 3 and a counter at 5, the condition starts at
            // 5 of 8. Any other type is measured against the whole total, so a goal of 100 with
            // 120.7 already counted starts at 120 of 100, met from the outset.
            if (entry.Type == EConditionValueType.Count)
            {
                condition.AddCurrentValue(counter.Count);
                condition.AddRequiredValue(entry.Value + counter.Count);
            }
            else
            {
                condition.AddCurrentValue((int)counter.Total);
                condition.AddRequiredValue(entry.Value);
            }

            if (entry.WorldIcon != WorldIconId.None)
                condition.AddWorldIcon(entry.WorldIcon);
        }
    }
}

/// <summary>Starts a quest anew: the journal lights up and the start is counted.</summary>
[Install("Project")]
public sealed class QuestCreateFacade(IQuestFactory factory, QuestStatistics statistics, SharedContext shared) : IQuestCreateFacade
{
    public QuestEntity CreateNew(QuestId questId, bool isMapMarked)
    {
        var quest = factory.Create(questId, isNew: true, isMapMarked);
        quest.IsNotice = true;
        shared.SetNoticeMark(ENoticeMarkType.Journal);
        statistics.OnQuestStarted(questId);
        return quest;
    }
}
