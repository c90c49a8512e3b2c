namespace Duskreel.Engine.Ecs;

/// <summary>Follows the key that one component type holds.</summary>
public interface IEntityIndex
{
    /// <summary>The entity's key component is about to change; none stands for absent.</summary>
    void Move(Entity entity, IComponent? from, IComponent? to);
}

/// <summary>Finds the one entity with a key. A second entity with the same key is refused.</summary>
public sealed class PrimaryIndex<TEntity, TKey>(string name, Func<IComponent, TKey> keyOf) : IEntityIndex
    where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    public TEntity? this[TKey key] => _entities.TryGetValue(key, out var entity) ? entity : null;

    void IEntityIndex.Move(Entity entity, IComponent? from, IComponent? to)
    {
        if (to is not null && this[keyOf(to)] is { } holder && holder != entity)
            throw new EcsException($"The index {name} already has the key '{keyOf(to)}', held by {holder}.");

        if (from is not null) _entities.Remove(keyOf(from));
        if (to is not null) _entities[keyOf(to)] = (TEntity)entity;
    }
}

/// <summary>Finds the live set of entities with a key.</summary>
public sealed class PlainIndex<TEntity, TKey>(Func<IComponent, TKey> keyOf) : IEntityIndex
    where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, EntitySet<TEntity>> _sets = [];

    public EntitySet<TEntity> this[TKey key] => _sets.TryGetValue(key, out var set) ? set : _sets[key] = new();

    void IEntityIndex.Move(Entity entity, IComponent? from, IComponent? to)
    {
        var source = from is null ? null : this[keyOf(from)];
        var target = to is null ? null : this[keyOf(to)];
        if (source == target) return;
        source?.Remove((TEntity)entity);
        target?.Add((TEntity)entity);
    }
}
