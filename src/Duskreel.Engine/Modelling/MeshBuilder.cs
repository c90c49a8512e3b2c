namespace Duskreel.Engine.Modelling;

/// <summary>Gathers faces into a mesh, placing each by the current pose and covering it in the current material.</summary>
public sealed class MeshBuilder(IReadOnlyList<Material> materials)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int>[] _slots = [.. materials.Select(_ => new List<int>())];
    private Matrix4x4 _pose = Matrix4x4.Identity;
    private Matrix4x4 _normalPose = Matrix4x4.Identity;
    private int _slot;

    /// <summary>Metres covered by one repeat of the picture; without it the picture is stretched over each face.</summary>
    public Vector2? Tile => materials[_slot].Tile;

    public MeshBuilder Use(Material material, in Matrix4x4 pose)
    {
        _slot = materials.Index().First(entry => entry.Item == material).Index;
        _pose = pose;
        Matrix4x4.Invert(pose, out var inverse);
        _normalPose = Matrix4x4.Transpose(inverse);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var turned = Vector3.TransformNormal(normal, _normalPose).Normalized();
        _vertices.Add(new Vertex(Vector3.Transform(position, _pose), turned, uv, Color.White));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var corner = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - corner, _vertices[c].Position - corner).LengthSquared() > 1e-14f)
            _slots[_slot].AddRange([a, b, c]);
    }

    /// <summary>Joins two rows of vertices, given by their first indices, with quads.</summary>
    public void AddStrip(int firstRow, int secondRow, int quads)
    {
        for (var i = 0; i < quads; i++)
        {
            AddTriangle(firstRow + i, firstRow + i + 1, secondRow + i + 1);
            AddTriangle(firstRow + i, secondRow + i + 1, secondRow + i);
        }
    }

    /// <summary>A flat convex face. Normals for its corners make it shade as if it were curved.</summary>
    public void AddFace(Vector3 normal, Vector3[] corners, Vector3[]? cornerNormals = null)
    {
        var first = AddCorners(normal, corners, cornerNormals);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>The vertices of a flat face, with its picture upright from the front. Gives the first index.</summary>
    public int AddCorners(Vector3 normal, Vector3[] corners, Vector3[]? cornerNormals = null)
    {
        var right = MathF.Abs(normal.Normalized().Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized();
        var down = Vector3.Cross(normal, right).Normalized();
        var flat = Array.ConvertAll(corners, corner => new Vector2(Vector3.Dot(corner, right), Vector3.Dot(corner, down)));
        var origin = Tile is null ? flat.Aggregate(Vector2.Min) : Vector2.Zero;
        var size = Tile ?? Vector2.Max(flat.Aggregate(Vector2.Max) - origin, new Vector2(1e-6f));

        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], cornerNormals?[i] ?? normal, (flat[i] - origin) / size);
        return _vertices.Count - corners.Length;
    }

    public Mesh Build() => new([.. _vertices], [.. _slots.Select(slot => slot.ToArray())]);
}
