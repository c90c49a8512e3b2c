namespace Duskreel.Structures;

/// <summary>What happens when an agent uses a structure of one kind.</summary>
public interface IInteractCommand
{
    EInteractedObjectType Type { get; }
    void Execute(GameEntity agent, StructureEntity structure);
}
