namespace Duskreel.Structures;

/// <summary>Runs the command entities of local events. A command ends by setting its entity's state.</summary>
public interface ILocalEventCommandProvider
{
    void Start(LocalEventEntity command);
    void Exit(LocalEventEntity command);
    void Update(LocalEventEntity command);
}

/// <summary>Runs the command entities of one kind.</summary>
public interface ILocalEventCommand
{
    ELocalEventCommand Name { get; }
    void Start(LocalEventEntity command);
    void Exit(LocalEventEntity command);
    void Update(LocalEventEntity command);
}

[Install("LocalEvents")]
public sealed class LocalEventCommandProvider(IReadOnlyList<ILocalEventCommand> commands) : ILocalEventCommandProvider
{
    private readonly Dictionary<ELocalEventCommand, ILocalEventCommand> _byName = commands.ToDictionary(command => command.Name);

    public void Start(LocalEventEntity command) => _byName[command.LocalEventCommand.Value].Start(command);

    public void Exit(LocalEventEntity command) => _byName[command.LocalEventCommand.Value].Exit(command);

    public void Update(LocalEventEntity command) => _byName[command.LocalEventCommand.Value].Update(command);
}
