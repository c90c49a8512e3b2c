using System.Runtime.CompilerServices;

namespace Duskreel.Engine.Ecs;

internal interface IGroup
{
    /// <summary>The entity gained or lost a component that the group tests.</summary>
    void Review(Entity entity);

    /// <summary>A component that the group tests was replaced.</summary>
    void Touch(Entity entity);
}

/// <summary>The entities of a context that fit a matcher, kept up to date as they change.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity>, IGroup where TEntity : Entity
{
    private readonly Matcher<TEntity> _matcher;
    private Collector<TEntity>[] _onAdded = [];
    private Collector<TEntity>[] _onRemoved = [];

    internal Group(Matcher<TEntity> matcher) => _matcher = matcher;

    void IGroup.Review(Entity entity)
    {
        var member = Unsafe.As<TEntity>(entity);
        if (entity.IsAlive && _matcher.Matches(member))
        {
            if (Add(member)) Notify(_onAdded, member);
        }
        else if (Remove(member))
        {
            Notify(_onRemoved, member);
        }
    }

    void IGroup.Touch(Entity entity)
    {
        var member = Unsafe.As<TEntity>(entity);
        if (_onAdded.Length > 0 && _matcher.Matches(member)) Notify(_onAdded, member);
    }

    internal void Subscribe(Collector<TEntity> collector, EEventType change)
    {
        if (change != EEventType.Removed) _onAdded = [.. _onAdded, collector];
        if (change != EEventType.Added) _onRemoved = [.. _onRemoved, collector];
    }

    internal void Unsubscribe(Collector<TEntity> collector)
    {
        _onAdded = [.. _onAdded.Where(other => other != collector)];
        _onRemoved = [.. _onRemoved.Where(other => other != collector)];
    }

    private static void Notify(Collector<TEntity>[] collectors, TEntity entity)
    {
        foreach (var collector in collectors) collector.Collect(entity);
    }
}
