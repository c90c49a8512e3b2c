namespace Duskreel.Desktop.Lighting;

/// <summary>
/// The fixed light on a zone's broad faces, as one picture. Its first texels are black, for faces that have no chart.
/// </summary>
public sealed class LightMap
{
    public const int Width = 512;
    private const int BlackCorner = 2;

    private readonly Dictionary<Face, Chart> _charts = new(ReferenceEqualityComparer.Instance);

    public LightMap(IEnumerable<Face> faces, FixedLight light)
    {
        List<Chart> charts = [];
        foreach (var plane in faces.Where(face => face.IsBroad).GroupBy(PlaneOf))
        {
            charts.Add(new Chart([.. plane]));
            foreach (var face in plane)
                _charts[face] = charts[^1];
        }

        Height = Arrange(charts);
        Texels = new uint[Width * Height];
        Parallel.ForEach(charts, chart => chart.Bake(light, Texels));
    }

    public int Height { get; }

    public uint[] Texels { get; }

    public bool Covers(Face face) => _charts.ContainsKey(face);

    public Vector2 Uv(Face face, Vector3 point) => _charts[face].Texel(point) / new Vector2(Width, Height);

    private static (int Piece, Vector4 Plane) PlaneOf(Face face)
    {
        var plane = new Vector4(face.A.Normal, Vector3.Dot(face.A.Normal, face.A.Position));
        return (face.Piece, Vector4.Round(plane * 200 + new Vector4(0.13f)) + Vector4.One);
    }

    /// <summary>Lays the charts out in rows, tallest first, and tells how high they reach.</summary>
    private static int Arrange(List<Chart> charts)
    {
        var (x, top, bottom) = (BlackCorner, 0, BlackCorner);
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > Width)
                (x, top) = (0, bottom);
            chart.Origin = (x, top);
            x += chart.Width;
            bottom = Math.Max(bottom, top + chart.Height);
        }

        return bottom;
    }
}
