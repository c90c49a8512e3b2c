/*
 * Turns a profile into a mesh band by band, a band being the stretch between two neighbouring
 * profile points. With few sides AddTo makes flat facets; otherwise it joins two rows of vertices
 * with shared normals. Both, like the end caps and the extent, place their points through Turn.
 */
namespace Duskreel.Engine.Modelling;

/// <summary>A profile of (radius, height) points, from the bottom up, turned about the y axis and closed at both ends.</summary>
public sealed record LatheShape(Vector2[] Profile, int Sides) : IShape
{
    private const int MostFacetedSides = 6;
    /// <summary>
    /// Compared with the cosine between two band normals, so bands that bend by less than about 53
    /// degrees are shaded as one surface.
    /// </summary>
    private const float SharpestSmoothTurn = 0.6f;

    public Extent Extent => Profile.SelectMany(Ring).Aggregate(Extent.Empty, (extent, point) => extent.Including(point));

    public static LatheShape Cylinder(float radius, float height, float topRadius, int sides) =>
        new([new Vector2(radius, 0), new Vector2(topRadius, height)], sides);

    /// <summary>
    /// Runs from the bottom pole to the top, as the outward normals require. Eight sides give five
    /// bands, and there are never fewer than three.
    /// </summary>
    public static LatheShape Sphere(float radius, int sides)
    {
        var bands = Math.Max(3, sides * 2 / 3);
        var angles = Enumerable.Range(0, bands + 1).Select(band => (float)band / bands);
        return new LatheShape([.. angles.Select(turn => new Vector2(float.SinPi(turn), -float.CosPi(turn)) * radius)], sides);
    }

    public void AddTo(MeshBuilder mesh)
    {
        for (var band = 0; band < Profile.Length - 1; band++)
        {
            if (Sides <= MostFacetedSides)
                AddFacets(mesh, band);
            else
                mesh.AddStrip(AddRow(mesh, band, band, band - 1), AddRow(mesh, band + 1, band, band + 1), Sides);
        }

        mesh.AddFace(-Vector3.UnitY, Ring(Profile[0]));
        mesh.AddFace(Vector3.UnitY, Ring(Profile[^1]));
    }

    private void AddFacets(MeshBuilder mesh, int band)
    {
        var (from, to) = (Profile[band], Profile[band + 1]);
        for (var side = 0; side < Sides; side++)
        {
            var normal = Turn(Normal(band), side + 0.5f);
            mesh.AddFace(normal, [Turn(from, side), Turn(from, side + 1), Turn(to, side + 1), Turn(to, side)]);
        }
    }

    /// <summary>
    /// Returns the index of the row's first vertex. The row has Sides + 1 vertices, since the seam
    /// needs the same place twice with different texture coordinates.
    /// </summary>
    private int AddRow(MeshBuilder mesh, int point, int band, int neighbour)
    {
        var normal = Normal(band);
        if (neighbour >= 0 && neighbour < Profile.Length - 1 && Vector2.Dot(normal, Normal(neighbour)) > SharpestSmoothTurn)
            normal += Normal(neighbour);

        var length = Profile.Zip(Profile.Skip(1), Vector2.Distance).ToArray();
        // Rounded up to whole repeats so that the pattern meets itself at the seam: a widest
        // radius of 0.5 and a tile 1 wide give 4, not 3.14.
        var repeats = mesh.Tile is { } tile ? MathF.Ceiling(MathF.Tau * Profile.Max(each => each.X) / tile.X) : 1;
        var v = 1 - length.Take(point).Sum() / (mesh.Tile?.Y ?? length.Sum());
        var last = 0;
        for (var side = 0; side <= Sides; side++)
            last = mesh.AddVertex(Turn(Profile[point], side), Turn(normal, side), new Vector2(-repeats * side / Sides, v));
        return last - Sides;
    }

    /// <summary>
    /// Points away from the axis only if the profile runs upwards: a step of (0, 1) gives (1, 0).
    /// </summary>
    private Vector2 Normal(int band)
    {
        var along = Profile[band + 1] - Profile[band];
        return new Vector2(along.Y, -along.X).Normalized();
    }

    private Vector3[] Ring(Vector2 point) => [.. Enumerable.Range(0, Sides).Select(side => Turn(point, side))];

    // Starting half a side round puts a flat to the front, so that four sides make a square post.
    private Vector3 Turn(Vector2 point, float side)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / Sides);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    }
}
