/*
 * Ends entities in two steps: one system lowers lifetimes and sets a flag, the other reacts to the
 * flag and destroys the entity, whoever set it.
 */
namespace Duskreel.World;

/// <summary>Counts lifetimes down, and dooms the entities whose time is up.</summary>
[Install("Game")]
public sealed class UpdateLifetimeSystem(GameContext game, GameTime time) : IUpdateSystem
{
    private readonly Group<GameEntity> _mortal = game.GetGroup(GameMatcher.Lifetime);

    public void Update()
    {
        foreach (var entity in _mortal)
        {
            entity.ReplaceLifetime(entity.Lifetime.Value - time.DeltaTime);
            // With 0.5 left and a step of 0.6, the lifetime becomes -0.1 and the entity is
            // flagged.
            if (entity.Lifetime.Value <= 0) entity.IsDestroyed = true;
        }
    }
}

/// <summary>Destroys doomed entities together with their views.</summary>
[Install("Game")]
public sealed class GameDestroySystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.Destroyed.Added()))
{
    protected override bool Filter(GameEntity entity) => entity.IsDestroyed;

    protected override void Execute(GameEntity entity)
    {
        // The view goes first, as it is reached through the entity. An entity doomed before its
        // view arrived has none.
        if (entity.HasTransform) entity.Transform.Value.Destroy();
        entity.Destroy();
    }
}
