namespace Duskreel.Ai;

/// <summary>Makes a noise that NPCs may come to look into.</summary>
public interface IPointsOfInterestFactory
{
    GameEntity Create(PointOfInterestId id, Vector3 position);
}
