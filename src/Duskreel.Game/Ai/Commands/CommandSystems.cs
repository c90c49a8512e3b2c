namespace Duskreel.Ai;

/// <summary>Runs the command of every agent that is not paused.</summary>
[Install("Game")]
public sealed class AgentUpdateFsmSystem(GameContext game, CommandFsm fsm) : IUpdateSystem
{
    private readonly Group<GameEntity> _agents = game.GetGroup(GameMatcher.AllOf(GameMatcher.Fsm).NoneOf(GameMatcher.FsmPaused));

    public void Update()
    {
        foreach (var agent in _agents) fsm.Update(agent);
    }
}

/// <summary>Plans a new command, and cancels the older ones of its agent.</summary>
[Install("Game")]
public sealed class CommandPlannerSystem(CommandContext commands, CommandPlannerStrategy planner)
    : ReactiveSystem<CommandEntity>(commands.On(CommandMatcher.CommandType.Added()))
{
    protected override bool Filter(CommandEntity command) => command.HasCommandType;

    protected override void Execute(CommandEntity command)
    {
        foreach (var other in commands.GetEntitiesWithOwner(command.Owner.Value))
            if (other.Id.Value.Value < command.Id.Value.Value) other.IsDestroyed = true;
        planner.Execute(command);
    }
}

/// <summary>Destroys an ended command, and its steps a frame later, so that the running one can still exit.</summary>
[Install("Game")]
public sealed class CommandDestroySystem(CommandContext commands, CommandFsm fsm, IAnimationEventsPool eventLists)
    : ReactiveSystem<CommandEntity>(commands.On(CommandMatcher.Destroyed.Added()))
{
    protected override bool Filter(CommandEntity entity) => entity.IsDestroyed;

    protected override void Execute(CommandEntity entity)
    {
        if (entity.HasAnimationEvents) eventLists.Return(entity.AnimationEvents.Values);
        if (entity is { HasStateName: true, State.Value: ECommandState.None }) fsm.Skip(entity);
        foreach (var step in commands.GetEntitiesWithOwner(entity.Id.Value)) step.IsDestroyed = true;
        entity.Destroy();
    }
}
