namespace Duskreel.Engine.Canvas;

/// <summary>Trims a convex outline in place, which spares the painter scissors that would break its batches.</summary>
internal sealed class ConvexCutter
{
    // A quad gains at most one corner from each of six cuts.
    private UiVertex[] _vertices = new UiVertex[16];
    private UiVertex[] _spare = new UiVertex[16];
    private int _count;

    public ReadOnlySpan<UiVertex> Vertices => _vertices.AsSpan(0, _count);

    public void Set(ReadOnlySpan<UiVertex> vertices)
    {
        vertices.CopyTo(_vertices);
        _count = vertices.Length;
    }

    public void Transform(in Matrix3x2 matrix)
    {
        foreach (ref var vertex in _vertices.AsSpan(0, _count))
            vertex = vertex with { Position = Vector2.Transform(vertex.Position, matrix) };
    }

    public void Cut(UiBox box)
    {
        var isInside = true;
        foreach (var vertex in Vertices)
            isInside &= box.Contains(vertex.Position);
        if (isInside)
            return;

        Cut(box.Min, Vector2.UnitX);
        Cut(box.Min, Vector2.UnitY);
        Cut(box.Max, -Vector2.UnitX);
        Cut(box.Max, -Vector2.UnitY);
    }

    /// <summary>Keeps what lies on one side of a line.</summary>
    public void Cut(Vector2 point, Vector2 inwards)
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var (from, to) = (_vertices[i], _vertices[(i + 1) % _count]);
            var (depth, nextDepth) = (Vector2.Dot(from.Position - point, inwards), Vector2.Dot(to.Position - point, inwards));
            if (depth >= 0)
                _spare[kept++] = from;
            if (depth * nextDepth < 0)
                _spare[kept++] = UiVertex.Lerp(from, to, depth / (depth - nextDepth));
        }

        (_vertices, _spare, _count) = (_spare, _vertices, kept);
    }
}
