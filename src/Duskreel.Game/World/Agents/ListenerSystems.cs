namespace Duskreel.World;

/// <summary>Tells an agent's views that it has died or revived.</summary>
[Install("Game")]
public sealed class DeadGameEventSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.AddedOrRemoved()))
{
    protected override bool Filter(GameEntity agent) => agent.HasDeadListener;

    protected override void Execute(GameEntity agent)
    {
        foreach (var listener in agent.DeadListener.Values) listener.OnDeadChanged(agent);
    }
}

/// <summary>Tells an agent's views that it has crouched or stood up.</summary>
[Install("Game")]
public sealed class CrouchedGameEventSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Crouched.AddedOrRemoved()))
{
    protected override bool Filter(GameEntity agent) => agent.HasCrouchedListener;

    protected override void Execute(GameEntity agent)
    {
        foreach (var listener in agent.CrouchedListener.Values) listener.OnCrouched(agent);
    }
}

/// <summary>Tells an agent's view of its movement input.</summary>
[Install("Game")]
public sealed class MovementGameEventSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.Movement.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasMovementListener;

    protected override void Execute(GameEntity agent) => agent.MovementListener.Value.OnMovement(agent);
}
