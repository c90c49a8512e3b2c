/*
 * Holds the saved shapes of quest, offer and tutorial progress. The save steps build them from
 * live entities, and they carry ids, names, flags, numbers and times in place of entity
 * references.
 */
namespace Duskreel.Persistence;

public sealed class QuestSaveData
{
    public List<QuestId> CompletedQuests { get; set; } = [];
    public List<QuestSave> Quests { get; set; } = [];
}

public readonly record struct QuestSave(QuestId Id, bool HasNotice, bool IsMapMarked, List<QuestConditionSave> Conditions);

public readonly record struct QuestConditionSave(string Key, int CurrentValue, int RequiredValue);

public sealed class OffersSave
{
    public List<OfferSave> Offers { get; set; } = [];
    public List<OfferQueueCooldownSave> QueueCooldown { get; set; } = [];
}

public readonly record struct OfferSave(OfferId Id, EOfferState State, long EndTime, long EndCooldownTime)
{
    /// <summary>
    /// Stands for an end time or cooldown end that the offer does not have, so a missing time is
    /// told apart from 0.
    /// </summary>
    public const long NoTime = -1;
}

public readonly record struct OfferQueueCooldownSave(EOfferQueue Queue, long Cooldown);

/// <summary>The tutorials of one location.</summary>
public sealed record TutorialSaveData(List<TutorialSaveEntry> Tutorials);

public readonly record struct TutorialSaveEntry(string Name, bool IsActive, bool IsComplete, string CurrentStep);
