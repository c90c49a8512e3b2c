namespace Duskreel.Ai;

/// <summary>Joins an agent's senses: first what it sees, then what it hears and is still there.</summary>
[Install("Game")]
public sealed class NpcSensorsSystem(GameContext game) : IUpdateSystem
{
    private readonly Group<GameEntity> _agents = game.GetGroup(GameMatcher.AllOf(GameMatcher.VisionList, GameMatcher.HearingList));

    public void Update()
    {
        foreach (var agent in _agents)
        {
            var hostiles = agent.HostileTargets.Values;
            hostiles.Clear();
            hostiles.AddRange(agent.VisionList.List);
            foreach (var heard in agent.HearingList.List)
            {
                if (game.GetEntityWithId(heard.Id) is not null) hostiles.Add(heard);
            }

            agent.ReplaceHostileTargets(hostiles);
        }
    }
}
