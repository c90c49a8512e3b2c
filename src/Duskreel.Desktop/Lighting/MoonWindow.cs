namespace Duskreel.Desktop.Lighting;

/// <summary>The light of one window. Amounts are in units of the ambient light.</summary>
public sealed class MoonWindow(Moonbeam beam)
{
    private const float PatchBrightness = 7;
    private const float BarHalfWidth = 0.02f;
    private const float Softness = 0.06f;

    private readonly Vector3 _center = beam.Object.Position;
    private readonly Vector3 _inward = beam.Object.Forward;
    private readonly Vector3 _right = beam.Object.Right;

    public Moonbeam Source => beam;

    /// <summary>Every window has a moon of its own, so that rooms on all sides of a house get their patch.</summary>
    public Vector3 Direction { get; } = Vector3.Normalize(beam.Object.Forward + beam.Object.Right * 0.3f - Vector3.UnitY * 0.72f);

    /// <summary>A point of the glass; both coordinates run from -1 to 1.</summary>
    public Vector3 Glass(float x, float y) => _center + _right * (x * beam.Size.X / 2) + Vector3.UnitY * (y * beam.Size.Y / 2);

    /// <summary>The soft light of the night sky near the window.</summary>
    public float Glow(Vector3 point, Vector3 normal)
    {
        var toWindow = _center + _inward * 0.4f - point;
        var facing = 0.6f + 0.4f * Vector3.Dot(toWindow.Normalized(), normal);
        return beam.Intensity * beam.Size.X * beam.Size.Y * facing * 0.9f / (1 + 0.5f * toWindow.LengthSquared());
    }

    /// <summary>The sharp picture of the panes that the moon throws.</summary>
    public float Patch(Vector3 point, Vector3 normal, Occluders occluders)
    {
        var facing = -Vector3.Dot(normal, Direction);
        var distance = Vector3.Dot(point - _center, _inward) / Vector3.Dot(Direction, _inward);
        if (facing <= 0 || distance <= 0)
            return 0;

        var onGlass = point - Direction * distance - _center;
        var clear = Clearness(Vector3.Dot(onGlass, _right), beam.Size.X, beam.Columns)
            * Clearness(onGlass.Y, beam.Size.Y, beam.Rows);
        if (clear == 0 || (distance > 0.35f && occluders.Block(point, -Direction * (distance - 0.35f))))
            return 0;
        return beam.Intensity * PatchBrightness * clear * (0.4f + 0.6f * facing);
    }

    private static float Clearness(float fromMiddle, float size, int panes)
    {
        if (MathF.Abs(fromMiddle) >= size / 2)
            return 0;

        var pane = size / Math.Max(1, panes);
        var within = (fromMiddle + size / 2) % pane;
        return Maths.Clamp01((MathF.Min(within, pane - within) - BarHalfWidth) / Softness);
    }
}
