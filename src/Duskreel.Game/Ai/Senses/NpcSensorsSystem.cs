namespace Duskreel.Ai;

/// <summary>
/// Joins an agent's senses: first what it sees, then what it hears and is still there. A player who has just risen and
/// keeps still goes unnoticed.
/// </summary>
[Install("Game")]
public sealed class NpcSensorsSystem(GameContext game, IClock clock) : IUpdateSystem
{
    private readonly Group<GameEntity> _agents = game.GetGroup(GameMatcher.AllOf(GameMatcher.VisionList, GameMatcher.HearingList));

    public void Update()
    {
        foreach (var agent in _agents)
        {
            var hostiles = agent.HostileTargets.Values;
            hostiles.Clear();
            foreach (var seen in agent.VisionList.List)
            {
                if (!Unnoticed(game.GetEntityWithId(seen.Id))) hostiles.Add(seen);
            }

            foreach (var heard in agent.HearingList.List)
            {
                if (game.GetEntityWithId(heard.Id) is { } source && !Unnoticed(source)) hostiles.Add(heard);
            }

            agent.ReplaceHostileTargets(hostiles);
        }
    }

    private bool Unnoticed(GameEntity? target) =>
        target is { HasReviveGrace: true } && target.ReviveGrace.Holds(target.Position.Value, clock.Time);
}
