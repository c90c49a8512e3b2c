namespace Duskreel.Ai;

[Install("Game")]
public sealed class SparksEffectPool(GameContext game, Spawner spawner) : AEffectPool(game, spawner, EEffectType.Sparks, "SparksEffect");

[Install("Game")]
public sealed class LightningEffectPool(GameContext game, Spawner spawner)
    : AEffectPool(game, spawner, EEffectType.Lightning, "LightningEffect")
{
    /// <summary>Shows a bolt that runs from the agent to the target, wherever either goes.</summary>
    public void ForceGet(GameEntity agent, float timeout, GameEntity target) =>
        Get(agent, timeout)?.Behaviour.Value.Object.GetAllInChildren<Bolt>().ForEach(bolt => bolt.Target = target.Transform.Value);
}

/// <summary>Counts effects down in game time, and gives the spent ones back to their pools.</summary>
[Install("Game")]
public sealed class GameEffectTickSystem(GameContext game, GameTime time, List<IEffectPool> pools) : IUpdateSystem
{
    private readonly Dictionary<EEffectType, IEffectPool> _pools = pools.ToDictionary(pool => pool.Type);
    private readonly Group<GameEntity> _effects = game.GetGroup(GameMatcher.CooldownTimeout);

    public void Update()
    {
        foreach (var effect in _effects)
        {
            var left = effect.CooldownTimeout.Value - time.DeltaTime;
            if (left > 0) effect.ReplaceCooldownTimeout(left);
            else _pools[effect.EffectType.Value].Return(effect);
        }
    }
}
