namespace Duskreel.Structures;

/// <summary>A short script of a location: its commands run one after another, or all at once.</summary>
public sealed class LocalEventEntry
{
    public ELocalEventId Id;
    public bool IsQueue;
    public List<LocalEventCommandEntry> Commands = [];
}

public sealed class LocalEventCommandEntry
{
    public ELocalEventCommand Name;
    public LocalEventValues Values = new();
}

[Table("LocalEvents")]
public sealed class LocalEventDatabaseAsset
{
    public List<LocalEventEntry> Events = [];
}

public interface ILocalEventDatabase : IDatabase<ELocalEventId, LocalEventEntry>;

[Install("LocalEvents")]
public sealed class LocalEventDatabase(LocalEventDatabaseAsset asset)
    : ADatabase<ELocalEventId, LocalEventEntry>(asset.Events, entry => entry.Id), ILocalEventDatabase;
