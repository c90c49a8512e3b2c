namespace Duskreel.Progression;

/// <summary>One quest: the counters to reach, what it pays and what follows it.</summary>
public sealed record QuestEntry(QuestId Id)
{
    public EQuestType Type { get; init; }
    public EQuestCompletionType CompletionType { get; init; }

    /// <summary>For a quest paid in a location: that location's id.</summary>
    public string CompletionTarget { get; init; } = "";

    public LocationId QuestLocation { get; init; }
    public string Icon { get; init; } = "";
    public ProductId Reward { get; init; }
    public List<QuestConditionEntry> Conditions { get; init; } = [];
    public List<QuestId> NextQuests { get; init; } = [];
    public LocationPresetId LocationPreset { get; init; } = LocationPresetId.None;
}

/// <summary>A statistics counter that a quest waits for.</summary>
public sealed record QuestConditionEntry(string Key, int Value)
{
    public EConditionValueType Type { get; init; }
    public string LocalizationKey { get; init; } = "";
    public WorldIconId WorldIcon { get; init; } = WorldIconId.None;
}

[Table("Quests")]
public sealed record QuestsDatabaseAsset(IReadOnlyList<QuestEntry> All)
{
    public List<WorldIconEntry> WorldIcons { get; init; } = [];
}

public interface IQuestDatabase : IDatabase<QuestId, QuestEntry>;

[Install("Project")]
public sealed class QuestDatabase(QuestsDatabaseAsset table) : ADatabase<QuestId, QuestEntry>(table.All, row => row.Id), IQuestDatabase;
