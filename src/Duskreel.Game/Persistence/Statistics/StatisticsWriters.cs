/*
 * Builds the text keys for items, locations, deaths, quests, crafting and structures, and sends
 * each through Count to the shared counters. Several events count under two keys, one narrow and
 * one broad, so that a reader can wait for either. The keys are also the keys of the saved
 * counters: changing their wording, or an id or name within them, starts a new counter and leaves
 * the old total behind.
 */
namespace Duskreel.Persistence;

/// <summary>Turns events of one kind into the keys that quests and tutorials wait for.</summary>
public abstract class AStatisticsWriter(IStatistics statistics)
{
    protected void Count(string key, double value = 1) => statistics.IncrementValue(key, value);
}

[Install("Trade")]
public sealed class ItemStatistics(IStatistics statistics) : AStatisticsWriter(statistics), IItemStatistics
{
    /// <summary>
    /// The quantity goes into Total while Count rises by one: receiving a stack of 5 adds 5 to
    /// Total and 1 to Count.
    /// </summary>
    public void Get(IItemRecord record) => Count($"Item.Get.{record.Id}", record.Quantity);

    public void Use(ItemId id) => Count($"Item.Use.{id}");

    public void UseTool(ItemId id) => Count($"Tool.Use.{id}");
}

[Install("Game")]
public sealed class LocationStatistics(IStatistics statistics) : AStatisticsWriter(statistics), ILocationStatistics
{
    public void OnEnter(LocationId id) => Count($"Location.Enter.{id}");

    public void Exit(LocationId id) => Count($"Location.Exit.{id}");

    public void Finish(LocationId id)
    {
        Count($"Location.Finished.{id}");
        Count("Location.Finished");
    }
}

public interface IPlayerStatistics
{
    void Dead();
}

[Install("Game")]
public sealed class PlayerStatistics(IStatistics statistics) : AStatisticsWriter(statistics), IPlayerStatistics
{
    public void Dead() => Count("Player.Dead");
}

[Install("Project")]
public sealed class QuestStatistics(IStatistics statistics) : AStatisticsWriter(statistics)
{
    public void OnQuestStarted(QuestId id) => Count($"Quest.Started.{id}");

    public void OnQuestCompleted(QuestId id) => Count($"Quest.Completed.{id}");
}

[Install("Game")]
public sealed class CraftStatistics(IStatistics statistics) : AStatisticsWriter(statistics)
{
    /// <summary>
    /// Counts one per call, with no quantity passed in. The station id leads the key here, where
    /// other writers begin with a fixed word.
    /// </summary>
    public void OnCraft(StationId station, ItemId item)
    {
        Count($"{station}.Crafted.{item}");
        Count($"{station}.Crafted");
    }
}

[Install("Game")]
public sealed class StructureStatistics(IStatistics statistics) : AStatisticsWriter(statistics), IStructureStatistics
{
    public void Interact(StructureEntity structure) => CountByTypeAndName("Interact", structure);

    /// <summary>
    /// Counted by name alone, so there is no loot counter by structure type.
    /// </summary>
    public void Loot(StructureEntity structure) => Count($"Structure.Loot.{structure.Name.Value}");

    public void Unlock(StructureEntity structure) => CountByTypeAndName("Unlock", structure);

    /// <summary>
    /// The two keys share one prefix, so a structure whose name reads the same as its type raises a
    /// single counter twice.
    /// </summary>
    private void CountByTypeAndName(string deed, StructureEntity structure)
    {
        Count($"Structure.{deed}.{structure.StructureType.Value}");
        Count($"Structure.{deed}.{structure.Name.Value}");
    }
}
