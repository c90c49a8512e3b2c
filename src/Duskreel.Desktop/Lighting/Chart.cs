/*
 * Samples a zone's fixed light over one flat rectangle and writes it into the shared light map.
 * The constructor measures the faces in plane coordinates and derives the size in texels. LightMap
 * then sets Origin, which Texel and Bake both rely on. Bake writes only inside its own rectangle,
 * so charts that do not overlap can be baked in parallel.
 */
namespace Duskreel.Desktop.Lighting;

/// <summary>
/// A rectangle of a light map, laid over faces that share a plane. Its outer texels lie on the rectangle's edges.
/// </summary>
public sealed class Chart
{
    private const float EdgeInset = 0.025f;

    private readonly Vector3 _normal;
    private readonly Matrix4x4 _toWorld;
    private readonly Extent _extent;

    public Chart(IReadOnlyList<Face> faces)
    {
        _normal = faces[0].A.Normal;
        var (across, along) = FixedLight.Axes(_normal);
        _toWorld = Matrix4x4.Create(across.AsVector4(), along.AsVector4(), _normal.AsVector4(), Vector4.UnitW);
        _extent = faces.Aggregate(Extent.Empty, (extent, face) =>
            extent.Including(InPlane(face.A.Position)).Including(InPlane(face.B.Position)).Including(InPlane(face.C.Position)));

        var texelsPerMetre = _normal.Y > 0.5f ? 13 : _normal.Y < -0.5f ? 4 : 7;
        // A wall 2 m wide gets 2 * 7 + 1 = 15 texels. At least 2 keeps Width - 1 from being a zero
        // divisor in Point.
        Width = Math.Clamp((int)(_extent.Size.X * texelsPerMetre) + 1, 2, LightMap.Width / 2);
        Height = Math.Clamp((int)(_extent.Size.Y * texelsPerMetre) + 1, 2, LightMap.Width / 2);
    }

    public int Width { get; }

    public int Height { get; }

    public (int X, int Y) Origin { get; set; }

    /// <summary>Where a point of the plane falls in the light map, in texels.</summary>
    public Vector2 Texel(Vector3 point)
    {
        var share = (InPlane(point) - _extent.Min).AsVector2() / Vector2.Max(_extent.Size.AsVector2(), new Vector2(1e-5f));
        // Edges fall on texel centres: with 15 texels, shares 0 and 1 give 0.5 and 14.5 past
        // Origin, so filtering stays inside the chart.
        return new Vector2(Origin.X + 0.5f, Origin.Y + 0.5f) + share * new Vector2(Width - 1, Height - 1);
    }

    public void Bake(FixedLight light, uint[] texels)
    {
        var soft = new Vector4[Width * Height];
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var point = Point(x, y);
            // Each 3 by 3 block uses all nine turns, which Blurred then averages.
            soft[y * Width + x] = light.Soft(point, _normal, light.Openness(point, _normal, y % 3 * 3 + x % 3));
        }

        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            // Moonlight is added after the blur to keep its patches sharp.
            var sample = Blurred(soft, x, y) + Vector4.UnitW * light.Moonlight(Point(x, y), _normal);
            texels[(Origin.Y + y) * LightMap.Width + Origin.X + x] = Packing.ToBytes(Packing.Compress(sample));
        }
    }

    /// <summary>
    /// The axes are orthonormal, so the transpose is the inverse.
    /// </summary>
    private Vector3 InPlane(Vector3 point) => Vector3.TransformNormal(point, Matrix4x4.Transpose(_toWorld));

    private Vector3 Point(int x, int y)
    {
        // A sample on the very edge would be in the adjoining wall.
        var inset = Vector3.Min(_extent.Size / 4, new Vector3(EdgeInset));
        var point = _extent.Min + _extent.Size * new Vector3((float)x / (Width - 1), (float)y / (Height - 1), 1);
        // The inset is at most a quarter of the size, so the two limits never cross.
        return Vector3.Transform(Vector3.Min(Vector3.Max(point, _extent.Min + inset), _extent.Max - inset), _toWorld);
    }

    private Vector4 Blurred(Vector4[] samples, int x, int y)
    {
        // At the borders only existing neighbours count: 4 samples in a corner, 9 inside.
        var (sum, count) = (Vector4.Zero, 0);
        for (var row = Math.Max(0, y - 1); row <= Math.Min(Height - 1, y + 1); row++)
        for (var column = Math.Max(0, x - 1); column <= Math.Min(Width - 1, x + 1); column++, count++)
            sum += samples[row * Width + column];
        return sum / count;
    }
}
