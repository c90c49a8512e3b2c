namespace Duskreel.Progression;

/// <summary>A place on the map, what it costs to go there and what it asks of the player.</summary>
public sealed record LocationSettingsEntry(LocationId Id, IReadOnlyList<LocationPresetEntry> Presets)
{
    public int Cost { get; init; }
    public string Boss { get; init; } = "";

    /// <summary>The loot that the map promises.</summary>
    public List<ItemId> Items { get; init; } = [];

    public int Difficulty { get; init; }
    public ELocationLockType LockType { get; init; }
    public List<ItemId> RequiredItems { get; init; } = [];
    public List<QuestId> RequiredQuests { get; init; } = [];
}

[Table("Locations")]
public sealed record LocationsDatabaseAsset(IReadOnlyList<LocationSettingsEntry> LocationSettings)
{
    /// <summary>The first-visit loot of world containers.</summary>
    public List<ContainerEntry> Containers { get; init; } = [];
}

public interface ILocationSettingsDatabase : IDatabase<LocationId, LocationSettingsEntry>;

[Install("Project")]
public sealed class LocationSettingsDatabase(LocationsDatabaseAsset table)
    : ADatabase<LocationId, LocationSettingsEntry>(table.LocationSettings, row => row.Id), ILocationSettingsDatabase;
