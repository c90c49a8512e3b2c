/*
 * Turns two component changes into counts: a location set on a shared entity, and Dead added to a
 * game entity. Each system only passes the event to a statistics writer, which builds the key.
 */
namespace Duskreel.Persistence;

/// <summary>Counts every arrival at a location.</summary>
[Install("Game")]
public sealed class CurrentLocationChangedStatisticsSystem(SharedContextProvider shared, ILocationStatistics statistics)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.CurrentLocation.Added()))
{
    protected override void Execute(SharedEntity scene) => statistics.OnEnter(scene.CurrentLocation.Value);
}

[Install("Game")]
public sealed class PlayerDeadStatistics(GameContext game, IPlayerStatistics statistics)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.Added()))
{
    /// <summary>
    /// Without this check, another agent's death would be counted under the player's key.
    /// </summary>
    protected override bool Filter(GameEntity agent) => agent.IsPlayer;

    protected override void Execute(GameEntity player) => statistics.Dead();
}
