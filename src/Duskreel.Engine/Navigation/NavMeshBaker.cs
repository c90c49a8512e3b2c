using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Duskreel.Engine.Navigation;

/// <summary>What a mesh is made from: floor outlines, the points of each solid thing, and those of each switchable one.</summary>
internal sealed record NavOutlines(float AgentRadius, List<Vector2[]> Floors, List<Vector2[]> Solids, List<Vector2[]> Cuts);

/// <summary>Turns outlines into the triangles on which an agent's centre may stand.</summary>
internal static class NavMeshBaker
{
    private const double Seam = 0.01;
    private const double SmallestIsland = 0.3;
    private const double LongestEdge = 2.5;
    private const int CornerSegments = 3;

    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly GeometryFactory Factory = new();
    private static readonly BufferParameters Square = new() { JoinStyle = JoinStyle.Mitre };

    // A mesh depends on nothing but its outlines, so remembering it shares no state between games.
    private static readonly ConcurrentDictionary<string, Lazy<NavMesh>> Baked = new();

    public static NavMesh Bake(NavOutlines outlines) =>
        Baked.GetOrAdd(Fingerprint(outlines), _ => new Lazy<NavMesh>(() => Build(outlines))).Value;

    private static string Fingerprint(NavOutlines outlines)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(MemoryMarshal.AsBytes<float>([outlines.AgentRadius, outlines.Floors.Count, outlines.Solids.Count]));
        foreach (var points in outlines.Floors.Concat(outlines.Solids).Concat(outlines.Cuts))
        {
            hash.AppendData(BitConverter.GetBytes(points.Length));
            hash.AppendData(MemoryMarshal.AsBytes<Vector2>(points));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static NavMesh Build(NavOutlines outlines)
    {
        var walkable = Walkable(outlines);
        if (walkable.IsEmpty)
            return new NavMesh([]);

        var cuts = outlines.Cuts.Select(points => Hull(points).Buffer(outlines.AgentRadius, CornerSegments)).ToArray();
        var inside = PreparedGeometryFactory.Prepare(walkable);
        var triangles = new List<NavTriangle>();
        foreach (var face in Faces(walkable, cuts))
        {
            var sample = face.InteriorPoint;
            if (!inside.Intersects(sample))
                continue;

            var covering = Enumerable.Range(0, cuts.Length).Where(cut => cuts[cut].Intersects(sample)).ToArray();
            triangles.AddRange(
                Pieces(ConstrainedDelaunayTriangulator.Triangulate(face)).Select(piece => Triangle(piece, covering)));
        }
        return new NavMesh([.. triangles]);
    }

    private static Geometry Walkable(NavOutlines outlines)
    {
        // Floors are grown a little before they are joined, so that a hairline between two rooms is no barrier.
        var floor = Union(outlines.Floors.Select(points => Outline(points).Buffer(Seam, Square))).Buffer(-Seam, Square);
        var solids = Union(outlines.Solids.Select(Hull).Select(hull => hull is Polygon ? hull : hull.Buffer(Seam, Square)));
        var free =
            OverlayNG.Overlay(floor, solids, OverlayNG.DIFFERENCE, Millimetres).Buffer(-outlines.AgentRadius, CornerSegments);

        // A pocket behind a wardrobe would only catch points that should snap to the room.
        return Factory.CreateMultiPolygon([.. Pieces(free).Cast<Polygon>().Where(island => island.Area >= SmallestIsland)]);
    }

    /// <summary>Splits the plane along every outline, so that neighbouring faces share their corners exactly.</summary>
    private static IEnumerable<Geometry> Faces(Geometry walkable, Geometry[] cuts)
    {
        // Long edges make slivers, through which the search misjudges distances.
        var lines = cuts.Select(cut => cut.Boundary).Append(Densifier.Densify(walkable.Boundary, LongestEdge)).SelectMany(Pieces);
        var polygonizer = new Polygonizer();
        polygonizer.Add(UnaryUnionNG.Union(Factory.BuildGeometry(lines), Millimetres));
        return polygonizer.GetPolygons();
    }

    private static Geometry Union(IEnumerable<Geometry> shapes) =>
        Factory.CreateGeometryCollection([.. shapes]) is { IsEmpty: false } all
            ? UnaryUnionNG.Union((Geometry)all, Millimetres)
            : Factory.CreatePolygon();

    private static IEnumerable<Geometry> Pieces(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    private static Geometry Hull(Vector2[] points) => new ConvexHull([.. points.Select(ToCoordinate)], Factory).GetConvexHull();

    private static Polygon Outline(Vector2[] points) => Factory.CreatePolygon([.. points.Append(points[0]).Select(ToCoordinate)]);

    private static Coordinate ToCoordinate(Vector2 point) => new(Math.Round(point.X, 3), Math.Round(point.Y, 3));

    private static NavTriangle Triangle(Geometry piece, int[] cuts)
    {
        var ring = piece.Coordinates;
        var corners = ring.Take(3).Select(corner => new Vector2((float)corner.X, (float)corner.Y)).ToArray();
        if (!Orientation.IsCCW(ring))
            Array.Reverse(corners);
        return new NavTriangle(corners, cuts);
    }
}
