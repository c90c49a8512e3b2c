/*
 * Copies each quest, its conditions and the list of completed quests into one record. Completed
 * quests are an empty list while the context has no such component.
 */
namespace Duskreel.Persistence;

[Install("Project")]
public sealed class QuestSaveProcessor(QuestContextProvider quests) : ARecordSaveProcessor(SaveKeys.Quests, 10000)
{
    protected override object CreateRecord() => new QuestSaveData
    {
        CompletedQuests = quests.Context.HasCompletedQuests ? [.. quests.Context.CompletedQuests.Value] : [],
        Quests = [.. quests.Context.GetGroup(QuestMatcher.QuestId).Select(Record)],
    };

    private QuestSave Record(QuestEntity quest)
    {
        // Conditions are entities of their own, found by the id of the quest that owns them. The
        // query runs when the list is built in the return below.
        var conditions = quests.Context.GetEntitiesWithQuestOwner(quest.QuestId.Value).Select(condition =>
            new QuestConditionSave(condition.Key.Value, condition.CurrentValue.Value, condition.RequiredValue.Value));
        return new QuestSave(quest.QuestId.Value, quest.IsNotice, quest.IsMapMarked, [.. conditions]);
    }
}
