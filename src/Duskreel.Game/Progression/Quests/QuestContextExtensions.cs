namespace Ecs.Quest;

public static class QuestContextExtensions
{
    /// <summary>
    /// Whether none of the quest's conditions with these keys is still unmet; so also when the quest is not open.
    /// </summary>
    public static bool IsAllComplete(this QuestContext quests, QuestId quest, List<string> keys)
    {
        foreach (var condition in quests.GetEntitiesWithQuestOwner(quest))
            if (!condition.IsComplete && keys.Contains(condition.Key.Value)) return false;
        return true;
    }
}
