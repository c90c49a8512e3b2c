/*
 * Gathers the entities passed to Collect by the groups it subscribes to, until Drain hands over
 * the list. Each entity is retained once when collected, so whoever drains must release it once;
 * Deactivate does that itself. The flags in _isCollected match the list, indexed by entity slot,
 * so spotting a duplicate takes no search.
 */
namespace Duskreel.Engine.Ecs;

/// <summary>Remembers the entities that changed, each once, in the order of their first change.</summary>
public sealed class Collector<TEntity> where TEntity : Entity
{
    private readonly (Group<TEntity> Group, EEventType Event)[] _sources;
    private List<TEntity> _collected = [];
    private bool[] _isCollected = [];
    private bool _isActive;

    internal Collector((Group<TEntity>, EEventType)[] sources)
    {
        _sources = sources;
        Activate();
    }

    public int Count => _collected.Count;

    internal void Activate()
    {
        if (_isActive) return;
        _isActive = true;
        foreach (var (group, change) in _sources) group.Subscribe(this, change);
    }

    internal void Deactivate()
    {
        _isActive = false;
        foreach (var (group, _) in _sources) group.Unsubscribe(this);
        foreach (var entity in Drain([])) entity.Release();
    }

    internal void Collect(TEntity entity)
    {
        var slot = entity.Slot;
        // Grows to double what is needed: slot 5 gives 12 flags.
        if (slot >= _isCollected.Length) Array.Resize(ref _isCollected, (slot + 1) * 2);
        if (_isCollected[slot]) return;
        _isCollected[slot] = true;
        _collected.Add(entity);
        entity.Retain();
    }

    /// <summary>Trades the collection for an empty list. The caller releases the entities.</summary>
    internal List<TEntity> Drain(List<TEntity> empty)
    {
        var drained = _collected;
        _collected = empty;
        // Clearing the flags lets these entities be collected again into the new list.
        foreach (var entity in drained) _isCollected[entity.Slot] = false;
        return drained;
    }
}
