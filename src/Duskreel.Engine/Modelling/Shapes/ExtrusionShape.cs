/*
 * Makes a solid from a flat outline: the same triangles at half the depth in front and behind,
 * joined by one wall for each edge of the outline.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Duskreel.Engine.Modelling;

/// <summary>An outline in the x-y plane, convex or not, made thick to both sides along z.</summary>
public sealed record ExtrusionShape(Vector2[] Outline, float Depth) : IShape
{
    public Extent Extent => new(
        new Vector3(Outline.Aggregate(Vector2.Min), -Depth / 2), new Vector3(Outline.Aggregate(Vector2.Max), Depth / 2));

    /// <summary>Whether the outline encloses something without crossing itself.</summary>
    public bool IsSound => Outline.Length >= 3 && Polygon.IsValid;

    /// <summary>
    /// Built anew on each access, so AddTo keeps one in a local. The first point is repeated
    /// because a LinearRing must be closed.
    /// </summary>
    private Polygon Polygon =>
        new(new LinearRing([.. Outline.Append(Outline[0]).Select(point => new Coordinate(point.X, point.Y))]));

    public void AddTo(MeshBuilder mesh)
    {
        var polygon = Polygon;
        var triangles = new PolygonTriangulator(polygon).GetTriangles();
        foreach (var front in new[] { Vector3.UnitZ, -Vector3.UnitZ })
        {
            var first = mesh.AddCorners(front, [.. Outline.Select(point => new Vector3(point, front.Z * Depth / 2))]);
            foreach (var triangle in triangles)
            {
                // The first match wins, so the closing point maps to index 0, not past the corners
                // just added.
                int Corner(int index) => first + Array.IndexOf(polygon.Coordinates, triangle.GetCoordinate(index));
                mesh.AddTriangle(Corner(0), Corner(1), Corner(2));
            }
        }

        // In a counter-clockwise outline the edge from (0, 0) to (1, 0) gives (0, -1), away from
        // the inside; a clockwise one needs the sign flipped.
        var outward = polygon.Shell.IsCCW ? 1 : -1;
        for (var i = 0; i < Outline.Length; i++)
        {
            var (from, to) = (Outline[i], Outline[(i + 1) % Outline.Length]);
            mesh.AddFace(
                new Vector3(to.Y - from.Y, from.X - to.X, 0) * outward,
                [new(from, -Depth / 2), new(to, -Depth / 2), new(to, Depth / 2), new(from, Depth / 2)]);
        }
    }
}
