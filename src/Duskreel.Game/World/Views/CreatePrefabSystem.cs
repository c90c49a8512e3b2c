namespace Duskreel.World;

/// <summary>Makes the view that an entity names, a frame later, and takes all its views away with the location.</summary>
[Install("Game")]
public sealed class CreatePrefabSystem(GameContext game, Spawner spawner)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Prefab.Added())), IDisposable
{
    private readonly List<SceneObject> _views = [];

    public void Dispose()
    {
        _views.ForEach(view => view.Destroy());
        _views.Clear();
    }

    protected override bool Filter(GameEntity entity) => entity.HasPrefab;

    protected override void Execute(GameEntity entity) => _ = CreateView(entity);

    private async Job CreateView(GameEntity entity)
    {
        // Retained, a destroyed entity cannot come back as another one before its view arrives.
        entity.Retain();
        try
        {
            var view = await spawner.Instantiate(entity.Prefab.Value, parent: null, entity.Position.Value, entity.Rotation.Value);
            if (entity.IsAlive)
                OnCreateGame(entity, view);
            else
                view.Destroy();
        }
        finally
        {
            entity.Release();
        }
    }

    private void OnCreateGame(GameEntity entity, SceneObject view)
    {
        _views.RemoveAll(old => old.IsDestroyed);
        _views.Add(view);
        if (view.Get<Collider>() is { } collider) entity.AddCollider(collider);
        GameBehaviour.Attach(entity, view);
        if (!entity.HasBehaviour) return;

        if (entity.HasNavMeshAgent)
            entity.NavMeshAgent.Value.Warp(entity.Position.Value);
        else
            view.Position = entity.Position.Value;
        view.Rotation = entity.Rotation.Value;
    }
}
