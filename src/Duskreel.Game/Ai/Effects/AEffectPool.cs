namespace Duskreel.Ai;

/// <summary>Marks the view of a pooled effect.</summary>
public sealed class AEffectBehaviour : Behaviour
{
    [Shorthand] public EEffectType Type;
}

/// <summary>Takes back the effects of one kind once their time is up.</summary>
public interface IEffectPool
{
    EEffectType Type { get; }

    void Return(GameEntity effect);
}

/// <summary>Short-lived effects on agents. An effect's entity and view are made once and used again.</summary>
public abstract class AEffectPool(GameContext game, Spawner spawner, EEffectType type, string prefabName) : IEffectPool, IDisposable
{
    private readonly Job<Template> _handle = spawner.Load(prefabName);
    private readonly Queue<GameEntity> _pool = [];
    private readonly List<SceneObject> _views = [];

    public EEffectType Type => type;

    public void Return(GameEntity effect)
    {
        effect.RemoveCooldownTimeout();
        effect.RemoveOwner();
        effect.Behaviour.Value.Object.IsActive = false;
        effect.Behaviour.Value.Object.SetParent(null);
        _pool.Enqueue(effect);
    }

    public void Dispose() => _views.ForEach(view => view.Destroy());

    /// <summary>Shows an effect on the agent for so many seconds; none while the template is still loading.</summary>
    public GameEntity? Get(GameEntity agent, float timeout)
    {
        if (!_handle.IsCompleted) return null;

        var effect = _pool.Count > 0 ? _pool.Dequeue() : Create();
        effect.AddOwner(agent.Id.Value);
        effect.AddCooldownTimeout(timeout);

        var view = effect.Behaviour.Value.Object;
        view.SetParent(agent.Transform.Value);
        (view.LocalPosition, view.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        view.IsActive = true;
        return effect;
    }

    private GameEntity Create()
    {
        var view = spawner.Instantiate(_handle.GetAwaiter().GetResult());
        _views.Add(view);
        var effect = game.CreateEntity();
        effect.AddBehaviour(view.Require<AEffectBehaviour>());
        effect.AddEffectType(type);
        return effect;
    }
}
