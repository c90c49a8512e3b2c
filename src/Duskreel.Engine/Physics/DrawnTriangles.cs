using System.Runtime.CompilerServices;

namespace Duskreel.Engine.Physics;

/// <summary>
/// A mesh's triangles as a ray meets them where they are drawn: in runs of a few neighbours, each with the box round it, so
/// that a ray that passes a run's box by skips its triangles. A furnished bed or sofa has a thousand or more, most of them
/// far from where the ray goes. The runs are measured once for each mesh and kept while it lives, for a mesh never
/// changes: one whose vertices were written over in place would still be met where they were.
/// </summary>
public sealed class DrawnTriangles
{
    private const int RunLength = 16;

    private static readonly ConditionalWeakTable<Mesh, DrawnTriangles> Known = [];

    private readonly Mesh _mesh;
    private readonly (int[] Slot, int First, int End, Extent Box)[] _runs;

    private DrawnTriangles(Mesh mesh)
    {
        _mesh = mesh;
        _runs = [.. mesh.Slots.SelectMany(slot => Enumerable.Range(0, (slot.Length / 3 + RunLength - 1) / RunLength).Select(run =>
        {
            var (first, end) = (run * RunLength * 3, Math.Min(slot.Length / 3 * 3, (run + 1) * RunLength * 3));
            var box = slot[first..end].Aggregate(Extent.Empty, (extent, index) => extent.Including(mesh.Vertices[index].Position));
            return (slot, first, end, box);
        }))];
    }

    public static DrawnTriangles Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new DrawnTriangles(mesh));

    /// <summary>Whether the ray from <paramref name="origin"/> along <paramref name="along"/> passes through the box grown by <paramref name="widening"/>.</summary>
    public static bool Crosses(Extent extent, float widening, Vector3 origin, Vector3 along) =>
        float.IsFinite(new Bounds(extent.Min - new Vector3(widening), extent.Max + new Vector3(widening)).Enter(origin, along));

    /// <summary>Along the ray, in its own measure, to the first triangle seen from its front, as the renderer draws it.</summary>
    public float? Nearest(Vector3 origin, Vector3 along)
    {
        float? nearest = null;
        var vertices = _mesh.Vertices;
        foreach (var (slot, first, end, box) in _runs)
        {
            if (!Crosses(box, 0, origin, along))
                continue;

            for (var i = first; i < end; i += 3)
            {
                ref readonly var a = ref vertices[slot[i]];
                if (Vector3.Dot(a.Normal, along) >= 0)
                    continue;

                var (b, c) = (vertices[slot[i + 1]].Position, vertices[slot[i + 2]].Position);
                var (ab, ac) = (b - a.Position, c - a.Position);
                var cross = Vector3.Cross(along, ac);
                var determinant = Vector3.Dot(ab, cross);
                if (MathF.Abs(determinant) < 1e-12f)
                    continue;

                var toOrigin = origin - a.Position;
                var u = Vector3.Dot(toOrigin, cross) / determinant;
                if (u is < 0 or > 1)
                    continue;

                var turned = Vector3.Cross(toOrigin, ab);
                var v = Vector3.Dot(along, turned) / determinant;
                var distance = Vector3.Dot(ac, turned) / determinant;
                if (v >= 0 && u + v <= 1 && distance > 0 && !(distance >= nearest))
                    nearest = distance;
            }
        }

        return nearest;
    }
}
