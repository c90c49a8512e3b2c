namespace Duskreel.Ai;

/// <param name="Radius">Metres that the noise adds to a listener's own hearing.</param>
/// <param name="Duration">Seconds for which it can be heard.</param>
/// <param name="Prefab">The template shown where it is, if any.</param>
public sealed record PointOfInterestEntry(PointOfInterestId Id, float Radius, float Duration, string Prefab = "");

/// <summary>The kinds of noise.</summary>
[Table("PointsOfInterest")]
public sealed record PointsOfInterestDatabaseAsset(List<PointOfInterestEntry> Entries);

public interface IPointsOfInterestDatabase : IDatabase<PointOfInterestId, PointOfInterestEntry>;

[Install("Game")]
public sealed class PointsOfInterestDatabase(PointsOfInterestDatabaseAsset asset)
    : ADatabase<PointOfInterestId, PointOfInterestEntry>(asset.Entries, row => row.Id), IPointsOfInterestDatabase;
