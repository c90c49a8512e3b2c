/*
 * Carries quests across a save, restarts their counts and answers the map's questions about them.
 * Loading has the factory build each open quest from its present row, then lays the saved numbers
 * over the conditions that the factory made, matched by key. Resetting takes new baselines for
 * counted conditions, just as their first building did. The map's helper only reads quests and
 * clears their marks.
 */
namespace Duskreel.Progression;

/// <summary>Rebuilds the open quests and the completed list from the save, once per run.</summary>
[Install("Project")]
public sealed class QuestLoadSystem(IQuestFactory factory, QuestContext quests, IDataService data, IQuestDatabase database) : IInitializable
{
    public void Initialize()
    {
        // Set before the save is looked for, so that the list exists in a new game too;
        // QuestDestroySystem reads it without a check.
        var completed = quests.SetCompletedQuests([]);
        if (data.GetObject<QuestSaveData?>(SaveKeys.Quests, null) is not { } save) return;

        foreach (var saved in save.Quests)
        {
            // A quest that has left the table has no row to rebuild it from.
            if (!database.Has(saved.Id) || quests.GetEntityWithQuestId(saved.Id) is not null) continue;

            var quest = factory.Create(saved.Id, isNew: false, saved.IsMapMarked);
            quest.IsNotice = saved.HasNotice;
            var conditions = quests.GetEntitiesWithQuestOwner(saved.Id).ToList();
            foreach (var condition in saved.Conditions ?? [])
            {
                if (conditions.FirstOrDefault(each => each.Key.Value == condition.Key) is not { } entity) continue;
                // Create measured the goal from today's counter, so both numbers are put back: a
                // goal of 3 begun at 5 and saved at 7 of 8 would otherwise resume at 7 of 10.
                entity.ReplaceCurrentValue(condition.CurrentValue);
                entity.ReplaceRequiredValue(condition.RequiredValue);
            }
        }

        completed.CompletedQuests.Value.AddRange(save.CompletedQuests ?? []);
    }
}

/// <summary>Makes the counted conditions of a quest count afresh from now.</summary>
[Install("Project")]
public sealed class QuestResetController(QuestContext quests, IQuestDatabase database, IStatistics statistics) : IQuestResetController
{
    public void Reset(QuestId questId)
    {
        if (database.Get(questId) is not { } row) return;
        // ToDictionary throws on a repeated key, so only the first row of each key is kept.
        var rows = row.Conditions.GroupBy(each => each.Key).ToDictionary(group => group.Key, group => group.First());

        foreach (var condition in quests.GetEntitiesWithQuestOwner(questId).ToList())
        {
            if (condition.ConditionValueType.Value != EConditionValueType.Count || !rows.TryGetValue(condition.Key.Value, out var entry))
                continue;

            var count = statistics.GetEntry(condition.Key.Value).Count;
            // Goal first: replacing the current value is what sets off the completeness check,
            // which must find the new goal.
            condition.ReplaceRequiredValue(entry.Value + count);
            condition.ReplaceCurrentValue(count);
        }
    }
}

/// <summary>What the map asks of the quests: marks on places, and the preset a place must be loaded with.</summary>
[Install("Game")]
public sealed class QuestHelper(QuestContextProvider quests)
{
    private readonly Group<QuestEntity> _marked =
        quests.Context.GetGroup(Matcher<QuestEntity>.All([QuestMatcher.QuestLocationId, QuestMatcher.MapMarked]));

    public bool HasLocationQuestMark(LocationId location) => _marked.Any(quest => quest.QuestLocationId.Value == location);

    public void RemoveLocationQuestMarks()
    {
        // Clearing the mark takes the quest out of the group, so a copy is walked.
        foreach (var quest in _marked.ToList()) quest.IsMapMarked = false;
    }

    public LocationPresetId GetPreset(LocationId location) =>
        quests.Context.GetEntitiesWithQuestLocationId(location)
            .Where(quest => quest.HasQuestId && quest.HasLocationPreset)
            .Select(quest => quest.LocationPreset.Value)
            .FirstOrDefault(preset => preset != LocationPresetId.None, LocationPresetId.None);
}
