/*
 * Indexes the injected commands by Type once, then passes each used structure to the command whose
 * Type equals its InteractedObject value.
 */
namespace Duskreel.Ai;

/// <summary>Hands a used structure to the interact command of its kind.</summary>
public interface IInteractWithObjectProvider
{
    void Execute(GameEntity agent, StructureEntity structure);
}

[Install("Game")]
public sealed class InteractWithObjectProvider(List<IInteractCommand> commands) : IInteractWithObjectProvider
{
    /// <summary>
    /// Two commands of the same Type make ToDictionary throw, at construction.
    /// </summary>
    private readonly Dictionary<EInteractedObjectType, IInteractCommand> _commands = commands.ToDictionary(command => command.Type);

    /// <summary>
    /// A kind without a command is silently ignored.
    /// </summary>
    public void Execute(GameEntity agent, StructureEntity structure) =>
        _commands.GetValueOrDefault(structure.InteractedObject.Value)?.Execute(agent, structure);
}
