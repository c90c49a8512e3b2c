namespace Duskreel.Engine.Navigation;

/// <summary>A walkable triangle, counter-clockwise from above. Edge n runs from corner n to the next.</summary>
internal sealed class NavTriangle(Vector2[] corners, int[] cuts)
{
    public const int None = -1;
    private const float Tolerance = 1e-6f;

    /// <summary>The three corners, with the first repeated at the end.</summary>
    public readonly Vector2[] Corners = [.. corners, corners[0]];

    /// <summary>The triangle beyond each edge, or <see cref="None"/>.</summary>
    public readonly int[] Neighbours = [None, None, None];

    /// <summary>The switchable shapes that cover this triangle.</summary>
    public readonly int[] Cuts = cuts;

    public bool Contains(Vector2 point) =>
        FromAbove.Side(Corners[0], Corners[1], point) >= -Tolerance
        && FromAbove.Side(Corners[1], Corners[2], point) >= -Tolerance
        && FromAbove.Side(Corners[2], Corners[0], point) >= -Tolerance;

    public Vector2 ClosestTo(Vector2 point)
    {
        if (Contains(point))
            return point;

        var best = Corners[0];
        for (var edge = 0; edge < 3; edge++)
        {
            var candidate = FromAbove.ClosestOnSegment(Corners[edge], Corners[edge + 1], point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
                best = candidate;
        }
        return best;
    }
}

/// <summary>Baked triangles with a grid to find them by. It never changes, so any number of games can share one.</summary>
internal sealed class NavMesh
{
    private const float CellSize = 2;
    private readonly Dictionary<(int X, int Y), List<int>> _cells = [];

    public NavMesh(NavTriangle[] triangles)
    {
        Triangles = triangles;
        JoinNeighbours();
        for (var index = 0; index < triangles.Length; index++)
            AddToCells(index);
    }

    public NavTriangle[] Triangles { get; }

    public static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    public List<int>? TrianglesIn(int x, int y) => _cells.GetValueOrDefault((x, y));

    private void JoinNeighbours()
    {
        var owners = new Dictionary<(Vector2 From, Vector2 To), int>();
        for (var index = 0; index < Triangles.Length; index++)
        for (var edge = 0; edge < 3; edge++)
            owners[(Triangles[index].Corners[edge], Triangles[index].Corners[edge + 1])] = index;

        foreach (var triangle in Triangles)
            for (var edge = 0; edge < 3; edge++)
                triangle.Neighbours[edge] =
                    owners.GetValueOrDefault((triangle.Corners[edge + 1], triangle.Corners[edge]), NavTriangle.None);
    }

    private void AddToCells(int index)
    {
        var corners = Triangles[index].Corners;
        var min = CellOf(corners.Aggregate(Vector2.Min));
        var max = CellOf(corners.Aggregate(Vector2.Max));
        for (var x = min.X; x <= max.X; x++)
        for (var y = min.Y; y <= max.Y; y++)
        {
            if (!_cells.TryGetValue((x, y), out var cell))
                _cells[(x, y)] = cell = [];
            cell.Add(index);
        }
    }
}
