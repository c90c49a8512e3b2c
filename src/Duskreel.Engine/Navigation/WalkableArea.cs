namespace Duskreel.Engine.Navigation;

/// <summary>A point on the mesh, with the triangle that holds it.</summary>
internal readonly record struct NavSpot(int Triangle, Vector2 Point);

/// <summary>A mesh with some of its triangles closed: finds the nearest open spot, and slides one along the edges.</summary>
internal sealed class WalkableArea(NavMesh mesh)
{
    // Far less than the thinnest barrier, which is two agent radii.
    private const float LongestStep = 0.1f;

    private readonly bool[] _closed = new bool[mesh.Triangles.Length];
    private readonly List<int> _reached = [];

    public NavTriangle[] Triangles { get; } = mesh.Triangles;

    public bool IsOpen(int triangle) => triangle != NavTriangle.None && !_closed[triangle];

    /// <summary>Closes exactly the triangles under the given cuts, and tells whether that changed any.</summary>
    public bool Close(bool[] activeCuts)
    {
        var changed = false;
        for (var index = 0; index < Triangles.Length; index++)
        {
            var closed = false;
            foreach (var cut in Triangles[index].Cuts)
                closed |= activeCuts[cut];
            changed |= closed != _closed[index];
            _closed[index] = closed;
        }
        return changed;
    }

    public bool TryFindNearest(Vector2 point, float reach, out NavSpot spot) =>
        TryFindWithin(point, 0.001f, out spot) || TryFindWithin(point, reach, out spot);

    /// <summary>Moves as far as the edges allow, keeping the part of the motion that runs along them.</summary>
    public NavSpot Slide(NavSpot from, Vector2 motion)
    {
        var steps = (int)MathF.Ceiling(motion.Length() / LongestStep);
        for (var step = 0; step < steps; step++)
            from = Step(from, from.Point + motion / steps);
        return from;
    }

    /// <summary>The spot nearest to the target among the triangles that a step of this length can get into.</summary>
    private NavSpot Step(NavSpot from, Vector2 target)
    {
        var best = from;
        var bestDistance = Vector2.Distance(from.Point, target);
        var reach = bestDistance + 0.001f;
        _reached.Clear();
        _reached.Add(from.Triangle);
        for (var next = 0; next < _reached.Count; next++)
        {
            var triangle = Triangles[_reached[next]];
            if (triangle.Contains(target))
                return new NavSpot(_reached[next], target);

            for (var edge = 0; edge < 3; edge++)
            {
                var onEdge = FromAbove.ClosestOnSegment(triangle.Corners[edge], triangle.Corners[edge + 1], target);
                var distance = Vector2.Distance(onEdge, target);
                if (distance < bestDistance)
                    (best, bestDistance) = (new NavSpot(_reached[next], onEdge), distance);

                var neighbour = triangle.Neighbours[edge];
                if (distance <= reach && IsOpen(neighbour) && !_reached.Contains(neighbour))
                    _reached.Add(neighbour);
            }
        }
        return best;
    }

    private bool TryFindWithin(Vector2 point, float reach, out NavSpot spot)
    {
        spot = new NavSpot(NavTriangle.None, point);
        var bestSquared = reach * reach;
        var min = NavMesh.CellOf(point - new Vector2(reach));
        var max = NavMesh.CellOf(point + new Vector2(reach));
        for (var x = min.X; x <= max.X; x++)
        for (var y = min.Y; y <= max.Y; y++)
        {
            if (mesh.TrianglesIn(x, y) is not { } cell)
                continue;

            foreach (var index in cell)
            {
                if (_closed[index])
                    continue;

                var closest = Triangles[index].ClosestTo(point);
                var squared = Vector2.DistanceSquared(closest, point);
                if (squared < bestSquared)
                    (spot, bestSquared) = (new NavSpot(index, closest), squared);
            }
        }
        return spot.Triangle != NavTriangle.None;
    }
}
