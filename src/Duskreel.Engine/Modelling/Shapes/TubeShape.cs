namespace Duskreel.Engine.Modelling;

/// <summary>A round rod bent through some points: a pipe, a rope, the arm of a chandelier. Its ends are open.</summary>
public sealed record TubeShape(Vector3[] Path, float Radius, int Sides) : IShape
{
    public Extent Extent =>
        new(Path.Aggregate(Vector3.Min) - new Vector3(Radius), Path.Aggregate(Vector3.Max) + new Vector3(Radius));

    public void AddTo(MeshBuilder mesh)
    {
        var right = Rotations.Looking(Path[1] - Path[0]).Rotate(Vector3.UnitX);
        var length = 0f;
        for (var i = 0; i < Path.Length; i++)
        {
            var (before, after) = (Path[i] - Path[Math.Max(i - 1, 0)], Path[Math.Min(i + 1, Path.Length - 1)] - Path[i]);
            var forward = (before.Normalized() + after.Normalized()).Normalized();

            // Each ring starts from the last one's axis, so that the rod does not twist at a bend.
            right = (right - forward * Vector3.Dot(right, forward)).Normalized();
            length += before.Length();
            var last = 0;
            for (var side = 0; side <= Sides; side++)
            {
                var normal = Quaternion.CreateFromAxisAngle(forward, MathF.Tau * side / Sides).Rotate(right);
                var uv = new Vector2(length, MathF.Tau * Radius * side / Sides) / (mesh.Tile ?? Vector2.One);
                last = mesh.AddVertex(Path[i] + normal * Radius, normal, uv);
            }

            if (i > 0)
                mesh.AddStrip(last - 2 * Sides - 1, last - Sides, Sides);
        }
    }
}
