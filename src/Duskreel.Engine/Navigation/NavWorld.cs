using System.Diagnostics.CodeAnalysis;

namespace Duskreel.Engine.Navigation;

/// <summary>The running surfaces and agents. Answers questions about the way, and moves the agents every frame.</summary>
public sealed class NavWorld
{
    /// <summary>How far off the walkable surface either end of a path may lie.</summary>
    public const float SnapDistance = 2;

    internal NavWorld(GameLoop loop, GameTime time) => loop.Add(FramePhase.Motion, () =>
    {
        foreach (var agent in AgentList)
            agent.Step(time.DeltaTime);
    });

    public IReadOnlyList<NavSurface> Surfaces => SurfaceList;

    public IReadOnlyList<NavAgent> Agents => AgentList;

    internal List<NavSurface> SurfaceList { get; } = [];

    internal List<NavAgent> AgentList { get; } = [];

    /// <summary>Fills the path, or clears it and fails when the two points are not connected.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        return TryFind(from, SnapDistance, out var surface, out var start) && surface.FindPath(start, to, path);
    }

    /// <summary>Finds the nearest point where an agent may stand.</summary>
    public bool TrySnap(Vector3 point, out Vector3 snapped, float reach = SnapDistance)
    {
        var found = TryFind(point, reach, out var surface, out var spot);
        snapped = surface?.Lift(spot.Point) ?? point;
        return found;
    }

    internal bool TryFind(Vector3 point, float reach, [NotNullWhen(true)] out NavSurface? surface, out NavSpot spot)
    {
        // The newest first: while one location replaces another, both may be loaded.
        for (var i = SurfaceList.Count - 1; i >= 0; i--)
        {
            surface = SurfaceList[i];
            if (surface.TryFind(point, reach, out spot))
                return true;
        }

        (surface, spot) = (null, default);
        return false;
    }
}
