namespace Duskreel.Ai;

/// <summary>Plans the way to a new destination. One that cannot be reached counts as reached.</summary>
[Install("Game")]
public sealed class FollowSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.Destination.Added()))
{
    protected override bool Filter(GameEntity npc) => npc.HasDestination;

    protected override void Execute(GameEntity npc)
    {
        var (agent, path) = (npc.NavMeshAgent.Value, npc.NavMeshPath.Value);
        if (agent.CalculatePath(npc.Destination.Value, path) && agent.SetPath(path))
        {
            npc.ReplaceNavMeshPath(path);
            return;
        }

        npc.IsDestinationReached = true;
        npc.StopMovement();
    }
}

/// <summary>Marks those who have been given a path as moving.</summary>
[Install("Game")]
public sealed class MovingSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.NavMeshPath.Added()))
{
    protected override bool Filter(GameEntity npc) => npc is { HasNavMeshPath: true, NavMeshPath.Value.Corners.Count: > 0 };

    protected override void Execute(GameEntity npc) => npc.IsMoving = true;
}

/// <summary>Ends the walks that have come within stopping distance of their path's end.</summary>
[Install("Game")]
public sealed class EndFollowSystem(GameContext game) : ICleanupSystem
{
    private const float Slack = 0.1f;

    private readonly Group<GameEntity> _moving = game.GetGroup(GameMatcher.Moving);

    public void Cleanup()
    {
        foreach (var npc in _moving)
        {
            var agent = npc.NavMeshAgent.Value;
            if (!agent.HasPath || !npc.Position.Value.CheckDistance(agent.PathEnd, agent.StoppingDistance + Slack)) continue;

            npc.IsDestinationReached = true;
            npc.StopMovement();
        }
    }
}
