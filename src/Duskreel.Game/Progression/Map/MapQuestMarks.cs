namespace Duskreel.Progression;

/// <summary>What the map asks of the open quests: which houses carry a mark, and which preset a house must be loaded with.</summary>
public static class MapQuestMarks
{
    public static bool HasLocationQuestMark(this QuestContext quests, LocationId location) =>
        quests.GetEntitiesWithQuestLocationId(location).Any(quest => quest.IsMapMarked);

    /// <summary>A mark is seen on one visit of the map at most.</summary>
    public static void RemoveLocationQuestMarks(this QuestContext quests)
    {
        foreach (var quest in quests.GetGroup(QuestMatcher.MapMarked).ToList())
            quest.IsMapMarked = false;
    }

    public static LocationPresetId GetPreset(this QuestContext quests, LocationId location) =>
        quests.GetEntitiesWithQuestLocationId(location)
            .Where(quest => quest is { HasQuestId: true, HasLocationPreset: true })
            .Select(quest => quest.LocationPreset.Value)
            .FirstOrDefault(preset => preset != LocationPresetId.None, LocationPresetId.None);
}
