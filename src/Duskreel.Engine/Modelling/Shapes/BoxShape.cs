/*
 * Builds a box mesh about a shrunken core. AddTo goes over the six sides, and Face pushes core
 * corners out along their normals, so that sides, edge strips and corner triangles meet.
 */
namespace Duskreel.Engine.Modelling;

/// <summary>A box. A bevel cuts its edges and shades them round.</summary>
public sealed record BoxShape(Extent Extent, float Bevel = 0) : IShape
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly float[] Signs = [-1, 1];

    public static BoxShape Standing(Vector3 size, float bevel) =>
        new(new Extent(-size.Flat() / 2, size.Flat() / 2 + Vector3.UnitY * size.Y), bevel);

    public void AddTo(MeshBuilder mesh)
    {
        var half = Extent.Size / 2;
        // Capped at the smallest half size, or the core would turn inside out: halves of 1, 0.5
        // and 0.1 with a bevel of 0.3 give 0.1, and a core of 0.9, 0.4 and 0.
        var bevel = MathF.Min(Bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);

        for (var axis = 0; axis < 3; axis++)
        foreach (var sign in Signs)
        {
            var (outward, a, b) = (Axes[axis] * sign, Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            Face([outward - a - b, outward + a - b, outward + a + b, outward - a + b], [outward, outward, outward, outward]);
            if (bevel == 0)
                continue;

            foreach (var side in new[] { -a, a })
            {
                var edge = outward + side;
                Face([edge - b, edge + b, edge + b, edge - b], [outward, outward, side, side]);
                // Each corner touches one x side, so this axis alone yields all eight triangles;
                // the others would repeat them.
                if (axis != 0)
                    continue;

                Face([edge - b, edge - b, edge - b], [outward, side, -b]);
                Face([edge + b, edge + b, edge + b], [outward, side, b]);
            }
        }

        // Every vertex is a corner of the box's core, pushed out along its normal.
        void Face(Vector3[] corners, Vector3[] normals) => mesh.AddFace(
            normals.Aggregate(Vector3.Add),
            [.. corners.Zip(normals, (corner, normal) => Extent.Center + corner * core + normal * bevel)],
            normals);
    }
}
