namespace Duskreel.Engine.Ecs;

/// <summary>A test of which components an entity has. Equal matchers share a group.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    private readonly int[] _all;
    private readonly int[] _any;
    private readonly int[] _none;
    private readonly int _hash;

    private Matcher(int[] all, int[] any, int[] none)
    {
        (_all, _any, _none) = (all, any, none);
        _hash = all.Concat(any).Concat(none).Aggregate(all.Length, HashCode.Combine);
    }

    internal IEnumerable<int> Indices => _all.Union(_any).Union(_none);

    public static Matcher<TEntity> Of(int component) => new([component], [], []);

    public static Matcher<TEntity> All(Matcher<TEntity>[] components) => new(Merge([], components), [], []);

    public static Matcher<TEntity> Any(Matcher<TEntity>[] components) => new([], Merge([], components), []);

    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] components) => new(_all, Merge(_any, components), _none);

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] components) => new(_all, _any, Merge(_none, components));

    public Trigger<TEntity> Added() => new(this, EEventType.Added);

    public Trigger<TEntity> Removed() => new(this, EEventType.Removed);

    public Trigger<TEntity> AddedOrRemoved() => new(this, EEventType.AddedOrRemoved);

    public bool Matches(TEntity entity)
    {
        foreach (var index in _all)
            if (!entity.HasComponent(index)) return false;
        foreach (var index in _none)
            if (entity.HasComponent(index)) return false;
        foreach (var index in _any)
            if (entity.HasComponent(index)) return true;
        return _any.Length == 0;
    }

    public bool Equals(Matcher<TEntity>? other) => other is not null
        && _all.SequenceEqual(other._all) && _any.SequenceEqual(other._any) && _none.SequenceEqual(other._none);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => _hash;

    private static int[] Merge(int[] indices, Matcher<TEntity>[] components) =>
        [.. indices.Union(components.Select(SingleIndex)).Order()];

    private static int SingleIndex(Matcher<TEntity> matcher) => matcher is { _all: [var index], _any: [], _none: [] }
        ? index
        : throw new EcsException("Only single components can be combined into a matcher.");
}

/// <summary>A change that a collector watches for.</summary>
public readonly record struct Trigger<TEntity>(Matcher<TEntity> Matcher, EEventType Event) where TEntity : Entity;
