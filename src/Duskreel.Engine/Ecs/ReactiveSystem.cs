namespace Duskreel.Engine.Ecs;

/// <summary>Runs once on all the collected entities that pass its filter, and not at all when none does.</summary>
public abstract class BatchReactiveSystem<TEntity>(Collector<TEntity> collector) : IReactiveSystem where TEntity : Entity
{
    private readonly List<TEntity> _passed = [];
    private List<TEntity> _drained = [];

    public void Activate() => collector.Activate();

    public void Deactivate() => collector.Deactivate();

    public void Execute()
    {
        if (collector.Count == 0) return;

        _drained = collector.Drain(_drained);
        try
        {
            foreach (var entity in _drained)
                if (Filter(entity)) _passed.Add(entity);
            if (_passed.Count > 0) Execute(_passed);
        }
        finally
        {
            foreach (var entity in _drained) entity.Release();
            _drained.Clear();
            _passed.Clear();
        }
    }

    /// <summary>Also sees entities destroyed since they were collected; those have no components.</summary>
    protected virtual bool Filter(TEntity entity) => entity.IsAlive;

    protected abstract void Execute(List<TEntity> entities);
}

/// <summary>Runs on each collected entity that passes its filter.</summary>
public abstract class ReactiveSystem<TEntity>(Collector<TEntity> collector) : BatchReactiveSystem<TEntity>(collector)
    where TEntity : Entity
{
    protected sealed override void Execute(List<TEntity> entities)
    {
        // Handling one entity may destroy a later one, which then has to pass the filter again.
        foreach (var entity in entities)
            if (entity.IsAlive || Filter(entity)) Execute(entity);
    }

    protected abstract void Execute(TEntity entity);
}
