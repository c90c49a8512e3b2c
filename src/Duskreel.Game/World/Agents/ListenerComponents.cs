namespace Ecs.Game;

/// <summary>Called when the agent is tapped.</summary>
[Game]
public sealed class ClickedChangeEventListenerComponent : IComponent { public List<Action<GameEntity>> Values = []; }

/// <summary>The views told when the agent crouches or stands.</summary>
[Game]
public sealed class CrouchedListenerComponent : IComponent { public List<ICrouchedListener> Values = []; }

/// <summary>The views told when the agent dies or revives.</summary>
[Game]
public sealed class DeadListenerComponent : IComponent { public List<IDeadListener> Values = []; }

/// <summary>The view told when the movement input changes.</summary>
[Game]
public sealed class MovementListenerComponent : IComponent { public IMovementListener Value = null!; }

public interface ICrouchedListener
{
    void OnCrouched(GameEntity agent);
}

public interface IDeadListener
{
    void OnDeadChanged(GameEntity agent);
}

public interface IMovementListener
{
    void OnMovement(GameEntity agent);
}

public interface IAnyGameClickedListener
{
    void OnAnyGameClicked(GameEntity agent);
}
