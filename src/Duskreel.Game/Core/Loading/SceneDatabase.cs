namespace Duskreel.Core;

/// <summary>One variant of a location: the scene that is the place, and the scene that holds its container.</summary>
public sealed record PresetEntry(LocationPresetId Id, string SceneReference, string ManagerReference);

public sealed record SceneEntry(LocationId Location, IReadOnlyList<PresetEntry> Presets);

[Table("Scenes")]
public sealed record ScenesDatabaseAsset(IReadOnlyList<SceneEntry> Scenes);

public interface ISceneDatabase : IDatabase<LocationId, SceneEntry>;

[Install("Project")]
public sealed class SceneDatabase(ScenesDatabaseAsset table)
    : ADatabase<LocationId, SceneEntry>(table.Scenes, entry => entry.Location), ISceneDatabase;
