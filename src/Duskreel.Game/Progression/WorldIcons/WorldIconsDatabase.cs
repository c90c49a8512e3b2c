namespace Duskreel.Progression;

/// <summary>One icon that floats over something in the world: what it stands over and how near it hides.</summary>
public sealed record WorldIconEntry(WorldIconId Id)
{
    public EWorldCanvasType Type { get; init; }

    /// <summary>A structure's name, or a character's id.</summary>
    public string TargetName { get; init; } = "";

    /// <summary>Shown only while the camera is farther from the target than this.</summary>
    public float Distance { get; init; }

    public string Icon { get; init; } = "";
}

public interface IWorldIconsDatabase : IDatabase<WorldIconId, WorldIconEntry>;

[Install("Game")]
public sealed class WorldIconsDatabase(QuestsDatabaseAsset table)
    : ADatabase<WorldIconId, WorldIconEntry>(table.WorldIcons, row => row.Id), IWorldIconsDatabase;
