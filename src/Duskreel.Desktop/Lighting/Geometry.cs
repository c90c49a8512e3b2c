namespace Duskreel.Desktop.Lighting;

/// <summary>
/// A vertex as the shaders take it. Its fixed light is in the light map or in <paramref name="Light"/>, never both.
/// </summary>
public readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 LightUv, uint Color, uint Light);

/// <summary>Triangles on their way to the graphics card, as many as 16-bit indices can address.</summary>
public sealed class Geometry
{
    public List<PackedVertex> Vertices { get; } = [];

    public List<ushort> Indices { get; } = [];

    public bool IsFull => Vertices.Count > ushort.MaxValue - 3;

    public ushort Add(PackedVertex vertex)
    {
        Vertices.Add(vertex);
        return (ushort)(Vertices.Count - 1);
    }

    /// <summary>Adds a triangle, wound so that its front is the side its normals point to.</summary>
    public void AddTriangle(ushort first, ushort second, ushort third)
    {
        var (a, b, c) = (Vertices[first], Vertices[second], Vertices[third]);
        var clockwise =
            Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) > 0;
        Indices.AddRange(clockwise ? [first, third, second] : [first, second, third]);
    }
}
