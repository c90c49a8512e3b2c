namespace Duskreel.Desktop.Lighting;

/// <summary>
/// The light in a zone that does not move. A sample holds the lamps' linear colour in x, y and z, and the sky in w: up to 1
/// that is ambient light, and beyond it moonlight. Kept apart, the lamps can flicker or go out without a new bake.
/// </summary>
public sealed class FixedLight(Zone zone)
{
    private const int OpennessRays = 6;
    private const float Lift = 0.012f;

    public List<Lamp> Lamps { get; } = [];

    public List<MoonWindow> Windows { get; } = [];

    public Occluders Occluders { get; set; } = new([]);

    /// <summary>How bright the lamps are now, against when they were baked.</summary>
    public float LampLevel(float time)
    {
        var (now, baked) = (0f, 0f);
        foreach (var lamp in Lamps)
        {
            now += lamp.Source.IsRunning ? lamp.Source.IntensityAt(time) : 0;
            baked += lamp.Intensity;
        }

        return baked > 0 ? now / baked : 1;
    }

    public Vector4 At(Vector3 point, Vector3 normal, float openness) =>
        Soft(point, normal, openness) + Vector4.UnitW * Moonlight(point, normal);

    /// <summary>Everything but the moon's patches, which must not be blurred.</summary>
    public Vector4 Soft(Vector3 point, Vector3 normal, float openness)
    {
        point += normal * Lift;
        var lamps = Vector3.Zero;
        foreach (var lamp in Lamps)
        {
            var direct = lamp.Direct(point, normal);
            if (direct != default && !lamp.IsHidden(point, Occluders))
                lamps += direct * (0.55f + 0.45f * openness);
            lamps += lamp.Bounced(point) * openness;
        }

        // Faces that look different ways differ a little even in the dark, or furniture would lose its shape.
        var sky = 0.78f + 0.16f * normal.Y + 0.1f * normal.X + 0.04f * normal.Z;
        foreach (var window in Windows)
            sky += window.Glow(point, normal);
        return new Vector4(lamps + ThroughArches(point, normal), sky * openness);
    }

    public float Moonlight(Vector3 point, Vector3 normal)
    {
        var moonlight = 0f;
        foreach (var window in Windows)
            moonlight += window.Patch(point + normal * Lift, normal, Occluders);
        return moonlight;
    }

    /// <summary>
    /// Near 1 in the open and near 0 deep in a corner. Neighbouring samples should take different turns, 0 to 8.
    /// </summary>
    public float Openness(Vector3 point, Vector3 normal, int turn)
    {
        var (across, along) = Axes(normal);
        var open = 0;
        for (var ray = 0; ray < OpennessRays; ray++)
        {
            var step = ray * 9 + turn;
            var spread = MathF.Sqrt((step + 0.5f) / (OpennessRays * 9));
            var (sin, cos) = MathF.SinCos(step * 2.39996f);
            var direction = (across * cos + along * sin) * spread + normal * MathF.Sqrt(1 - spread * spread);
            if (!Occluders.Block(point + normal * Lift, direction * (0.3f + step * 0.7549f % 1 * 0.8f)))
                open++;
        }

        var share = (float)open / OpennessRays;
        return 0.12f + 0.88f * share * share;
    }

    /// <summary>Two directions that span the plane with this normal.</summary>
    public static (Vector3 Across, Vector3 Along) Axes(Vector3 normal)
    {
        var across = Vector3.Cross(MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY, normal).Normalized();
        return (across, Vector3.Cross(normal, across));
    }

    private Vector3 ThroughArches(Vector3 point, Vector3 normal)
    {
        var light = Vector3.Zero;
        foreach (var doorway in zone.Doorways)
        {
            if (doorway.HasLeaf)
                continue;

            var beyond = doorway.Beyond(zone).Light;
            foreach (var lamp in beyond.Lamps)
            {
                if (doorway.IsCrossedBy(point, lamp.Position)
                    && !lamp.IsHidden(point, Occluders) && !lamp.IsHidden(point, beyond.Occluders))
                    light += lamp.Direct(point, normal);
            }
        }

        return light;
    }
}
