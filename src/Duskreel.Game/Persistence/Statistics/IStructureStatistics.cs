namespace Duskreel.Persistence;

/// <summary>Counts what the player does to structures.</summary>
public interface IStructureStatistics
{
    void Interact(StructureEntity structure);
    void Loot(StructureEntity structure);
    void Unlock(StructureEntity structure);
}
