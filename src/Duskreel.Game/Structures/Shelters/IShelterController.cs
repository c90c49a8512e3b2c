namespace Duskreel.Structures;

/// <summary>Hides an agent in a shelter and lets it out again.</summary>
public interface IShelterController
{
    void Enter(StructureEntity structure, GameEntity agent);
    void Exit(StructureEntity structure);
}
