namespace Duskreel.Engine.Rendering;

/// <summary>One corner of a triangle. The colour multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles, in one index list per material slot. A triangle is seen from the side its normals point to, whatever its
/// winding. A mesh never changes, so renderers may share it.
/// </summary>
public sealed class Mesh(Vertex[] vertices, params int[][] slots)
{
    public Vertex[] Vertices => vertices;

    public int[][] Slots => slots;

    public Extent Extent { get; } = vertices.Aggregate(Extent.Empty, (extent, vertex) => extent.Including(vertex.Position));
}
