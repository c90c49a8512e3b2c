namespace Duskreel.Ai;

/// <summary>Stops and resumes the state machines of every agent, as a dialog that must not be interrupted needs.</summary>
[Install("Game")]
public sealed class FsmPauseController(GameContext game)
{
    private readonly Group<GameEntity> _agents = game.GetGroup(GameMatcher.Fsm);

    public void SwitchPaused(bool isPaused)
    {
        foreach (var agent in _agents)
            agent.IsFsmPaused = isPaused;
    }
}
