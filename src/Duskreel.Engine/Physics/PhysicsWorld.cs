/*
 * Answers ray queries from a grid of non-trigger colliders, and passes triggers and the colliders
 * that may enter them to a tracker of contacts. Colliders come in through Add, report movement
 * through NoteMoved and leave through Remove. The physics phase is given the grid's sort first and
 * the trigger step second.
 */
namespace Duskreel.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>The running colliders of every scene. Rays pass through triggers, and through a collider they start inside.</summary>
public sealed class PhysicsWorld
{
    /// <summary>No ray goes further: it is more than any location measures.</summary>
    public const float Horizon = 200;

    private readonly ColliderGrid _grid = new();
    private readonly Triggers _triggers;

    internal PhysicsWorld(GameLoop loop, Log log)
    {
        _triggers = new Triggers(log);
        loop.Add(FramePhase.Physics, _grid.Sort);
        loop.Add(FramePhase.Physics, _triggers.Step);
    }

    public bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Horizon, Layer mask = Layer.Raycast)
    {
        var nearest = Cast(origin, direction, maxDistance, mask, all: null);
        hit = nearest.GetValueOrDefault();
        return nearest is not null;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with everything on the ray, nearest first.</summary>
    public void RaycastAll(
        Vector3 origin, Vector3 direction, List<RayHit> hits, float maxDistance = Horizon, Layer mask = Layer.Raycast)
    {
        hits.Clear();
        Cast(origin, direction, maxDistance, mask, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    internal void Add(Collider collider)
    {
        _triggers.Add(collider);
        if (!collider.IsTrigger)
            _grid.Update(collider);
    }

    /// <summary>
    /// The grid gets the same Update call as in Add and NoteMoved, so nothing here tells it that
    /// the collider is leaving.
    /// </summary>
    internal void Remove(Collider collider)
    {
        _triggers.Remove(collider);
        if (!collider.IsTrigger)
            _grid.Update(collider);
    }

    internal void NoteMoved(Collider collider)
    {
        if (collider.IsTrigger)
            return;

        // Having moved is enough to count as a visitor from now on; Watch skips a collider it
        // already holds.
        _triggers.Watch(collider);
        _grid.Update(collider);
    }

    /// <summary>
    /// The direction's length has no effect, as it is normalized first, and one that normalizes to
    /// zero hits nothing. A maxDistance of 500 is cut to 200.
    /// </summary>
    private RayHit? Cast(Vector3 origin, Vector3 direction, float maxDistance, Layer mask, List<RayHit>? all) =>
        direction.Normalized() is var unit && unit != default
            ? _grid.Cast(origin, unit, MathF.Min(maxDistance, Horizon), mask, all)
            : null;
}
