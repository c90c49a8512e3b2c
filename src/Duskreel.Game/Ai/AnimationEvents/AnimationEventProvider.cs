namespace Duskreel.Ai;

/// <summary>Gives one kind of animation event its effect.</summary>
public interface IAnimationEventCommand : IGenericCommand<AnimationEventEntity>
{
    EAnimationEvent Name { get; }
}

/// <summary>Hands a fired event to the handler of its kind.</summary>
[Install("Game")]
public sealed class AnimationEventProvider(List<IAnimationEventCommand> commands)
{
    private readonly Dictionary<EAnimationEvent, IAnimationEventCommand> _commands = commands.ToDictionary(command => command.Name);

    public void Execute(AnimationEventEntity fired)
    {
        var command = _commands[fired.EventName.Value];
        if (command.Accept(fired)) command.Apply(fired);
    }
}

/// <summary>A handler that, if it needs a target, refuses the events of a command without one.</summary>
public abstract class AAnimationEventCommand(EAnimationEvent name, bool needsTarget) : IAnimationEventCommand
{
    [Inject] private GameContext _game = null!;

    public EAnimationEvent Name => name;

    public bool Accept(AnimationEventEntity fired) => !needsTarget || fired.HasTarget;

    public abstract void Apply(AnimationEventEntity fired);

    protected GameEntity? Agent(Id id) => _game.GetEntityWithId(id);
}
