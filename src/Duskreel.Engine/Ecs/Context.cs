/*
 * Owns the entities of one class, together with the groups, indices and spare components used to
 * query them. CreateEntity reuses a recycled instance or makes a new one, and GetGroup shares one
 * group per matcher. The non-generic base class lets an entity reach its context without knowing
 * the entity class. Component indices select entries in _kinds, so they follow the order of
 * componentNames.
 */
namespace Duskreel.Engine.Ecs;

/// <summary>The part of a context that its entities talk to, whatever their class.</summary>
public abstract class Context(string name, IReadOnlyList<string> componentNames)
{
    private readonly ComponentKind[] _kinds = [.. componentNames.Select(_ => new ComponentKind())];

    public IReadOnlyList<string> ComponentNames => componentNames;

    public int IndexCount => _kinds.Count(kind => kind.Index is not null);

    public override string ToString() => name;

    internal ComponentKind Kind(int index) => _kinds[index];

    internal abstract void Forget(Entity entity);

    internal abstract void Recycle(Entity entity);
}

/// <summary>Creates entities of one class and keeps the groups and indices over them.</summary>
public abstract class Context<TEntity>(string name, IReadOnlyList<string> componentNames) : Context(name, componentNames)
    where TEntity : Entity, new()
{
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    private readonly Stack<TEntity> _spares = [];
    /// <summary>
    /// Counts instances, not lives: a reused entity keeps its slot, so arrays indexed by slot grow
    /// only with the number of instances.
    /// </summary>
    private int _slots;
    private int _created;

    public EntitySet<TEntity> Entities { get; } = new();

    public TEntity CreateEntity()
    {
        if (!_spares.TryPop(out var entity))
        {
            entity = new TEntity();
            entity.Join(this, _slots++);
        }

        // Join runs once per instance, but Begin runs on each creation with a number not given
        // before in this context, barring overflow.
        entity.Begin(_created++);
        Entities.Add(entity);
        return entity;
    }

    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group)) return group;

        _groups[matcher] = group = new Group<TEntity>(matcher);
        // Entities made before the group must be reviewed now, or it would start out incomplete.
        // This costs a pass over all live entities, but only on the first request for a matcher.
        foreach (var entity in Entities) ((IGroup)group).Review(entity);
        foreach (var index in matcher.Indices) Kind(index).Groups = [.. Kind(index).Groups, group];
        return group;
    }

    /// <summary>Starts collecting the entities to which any of the triggers happens.</summary>
    public Collector<TEntity> On(params Trigger<TEntity>[] triggers) =>
        new([.. triggers.Select(trigger => (GetGroup(trigger.Matcher), trigger.Event))]);

    internal override void Forget(Entity entity) => Entities.Remove((TEntity)entity);

    /// <summary>
    /// The next CreateEntity may hand out this very instance, so nobody may still be holding it.
    /// </summary>
    internal override void Recycle(Entity entity) => _spares.Push((TEntity)entity);

    /// <summary>
    /// A component has room for one index, and a later call for the same component replaces it.
    /// </summary>
    protected TIndex AddIndex<TIndex>(int component, TIndex index) where TIndex : IEntityIndex
    {
        Kind(component).Index = index;
        return index;
    }

    /// <summary>Creates the one entity that may hold a unique component.</summary>
    protected TEntity CreateUnique(Group<TEntity> holders, string component, string type) => holders.Count == 0
        ? CreateEntity()
        : throw new EcsException(
            $"Could not set {component}!\n{this} already has an entity with {type}!\nYou should check if the context already " +
            $"has a {component}Entity before setting it or use context.Replace{component}().");

    /// <summary>
    /// Turns a missing entity into an exception that names the context and the component, so
    /// callers need no null check.
    /// </summary>
    protected TEntity RequireUnique(Group<TEntity> holders, string component) =>
        holders.SingleEntity ?? throw new EcsException($"{this} has no entity with {component}.");
}
