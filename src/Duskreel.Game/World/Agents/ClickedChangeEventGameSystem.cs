namespace Duskreel.World;

/// <summary>Hands every tapped agent to those who listen to all taps, and then to its own callbacks.</summary>
[Install("Game")]
public sealed class ClickedChangeEventGameSystem(GameContext game, IReadOnlyList<IAnyGameClickedListener> listeners)
    : BatchReactiveSystem<GameEntity>(game.On(GameMatcher.Clicked.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.IsClicked;

    protected override void Execute(List<GameEntity> agents)
    {
        try
        {
            agents.ForEach(Dispatch);
        }
        finally
        {
            // A flag left raised by a failing listener could never be raised again.
            foreach (var agent in agents)
            {
                if (agent.IsAlive) agent.IsClicked = false;
            }
        }
    }

    private void Dispatch(GameEntity agent)
    {
        foreach (var listener in listeners) listener.OnAnyGameClicked(agent);
        if (!agent.HasClickedChangeEventListener) return;

        foreach (var callback in agent.ClickedChangeEventListener.Values) callback(agent);
    }
}
