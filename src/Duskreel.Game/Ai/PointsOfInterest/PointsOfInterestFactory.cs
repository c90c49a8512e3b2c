/*
 * Builds the entity of a noise from its database row, whose duration becomes the lifetime and
 * whose radius becomes the loudness.
 */
namespace Duskreel.Ai;

[Install("Game")]
public sealed class PointsOfInterestFactory(GameContext game, IPointsOfInterestDatabase noises, IdGenerator ids) : IPointsOfInterestFactory
{
    public GameEntity Create(PointOfInterestId id, Vector3 position)
    {
        // An unknown id throws before the entity is created, so no half-built one is left behind.
        var entry = noises.Get(id) ?? throw new ArgumentException($"There is no noise '{id}'.");
        var point = game.CreateEntity();
        point.AddId(ids.Next());
        point.AddPosition(position);
        point.AddRotation(Quaternion.Identity);
        // Without this flag the noise would not enter NpcHearingSystem's group of sources, which
        // needs Visible and Loudness.
        point.IsVisible = true;
        point.IsPointOfInterest = true;
        point.AddLifetime(entry.Duration);
        point.AddLoudness(entry.Radius);
        if (entry.Prefab.Length > 0) point.AddPrefab(entry.Prefab);
        return point;
    }
}
