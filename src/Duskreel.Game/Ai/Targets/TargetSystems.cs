namespace Duskreel.Ai;

/// <summary>Chooses whom to pursue: the same as before while nothing about it has changed, or else the first perceived.</summary>
[Install("Game")]
public sealed class SetHostileTargetSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.HostileTargets.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasHostileTargets;

    protected override void Execute(GameEntity agent)
    {
        var hostiles = agent.HostileTargets.Values;
        if (agent.HasHostileTarget && !hostiles.Contains(agent.HostileTarget.Value)) agent.RemoveHostileTarget();
        if (agent.HasHostileTarget || hostiles.Count == 0) return;

        agent.AddHostileTarget(hostiles[0]);
        agent.ReplaceLastHostileTarget(hostiles[0]);
    }
}

/// <summary>Lists the perceived agents that a ready attack would reach. A noise is never attacked.</summary>
[Install("Game")]
public sealed class NpcAttackTargetsSystem(GameContext game, AbilityContext abilities)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.HostileTargets.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasHostileTargets;

    protected override void Execute(GameEntity agent)
    {
        var inReach = agent.AttackTargets.Values;
        inReach.Clear();
        foreach (var hostile in agent.HostileTargets.Values)
        {
            var isAgent = game.GetEntityWithId(hostile.Id) is { IsPointOfInterest: false };
            if (isAgent && abilities.FindReadyAttack(agent, hostile.LastPosition) is not null) inReach.Add(hostile);
        }

        agent.ReplaceAttackTargets(inReach);
    }
}

/// <summary>Chooses whom to attack, in the way of <see cref="SetHostileTargetSystem"/>.</summary>
[Install("Game")]
public sealed class SetAttackTargetSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.AttackTargets.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasAttackTargets;

    protected override void Execute(GameEntity agent)
    {
        var inReach = agent.AttackTargets.Values;
        if (agent.HasAttackTarget && !inReach.Contains(agent.AttackTarget.Value)) agent.RemoveAttackTarget();
        if (agent.HasAttackTarget || inReach.Count == 0) return;

        agent.AddAttackTarget(inReach[0]);
        agent.ReplaceLastAttackTarget(inReach[0]);
    }
}
