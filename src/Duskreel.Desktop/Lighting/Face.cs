namespace Duskreel.Desktop.Lighting;

/// <summary>A triangle of a static renderer, in the world. <paramref name="Piece"/> tells the renderers apart.</summary>
public sealed record Face(Vertex A, Vertex B, Vertex C, Material Material, int Piece, bool CastsShadow)
{
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    public float Area => Vector3.Cross(B.Position - A.Position, C.Position - A.Position).Length() / 2;

    /// <summary>Flat and large enough for light to vary across it, so that it earns a place in the light map.</summary>
    public bool IsBroad =>
        Vector3.Dot(A.Normal, B.Normal) > 0.999f && Vector3.Dot(A.Normal, C.Normal) > 0.999f
            && (Area > 0.06f || LongestEdge > 1.2f);

    private float LongestEdge => MathF.Max(
        Vector3.Distance(A.Position, B.Position),
        MathF.Max(Vector3.Distance(B.Position, C.Position), Vector3.Distance(C.Position, A.Position)));

    /// <summary>The opaque triangles of a renderer as it stands now.</summary>
    public static IEnumerable<Face> Of(Renderer renderer, int piece)
    {
        var matrix = renderer.Object.LocalToWorld;
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var placed = Array.ConvertAll(renderer.Mesh!.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized(),
        });

        foreach (var (indices, material) in renderer.Mesh.Slots.Zip(renderer.Materials).Where(slot => slot.Second.IsOpaque))
        {
            var castsShadow = renderer.CastsShadow && material.Emissive == 0;
            for (var i = 0; i < indices.Length; i += 3)
                yield return new Face(
                    placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]], material, piece, castsShadow);
        }
    }
}
