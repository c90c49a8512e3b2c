namespace Duskreel.Engine.Rendering;

/// <summary>A source of light at its object's position.</summary>
public abstract class Light : Visual
{
    public Color Color = new(1f, 0.74f, 0.44f);

    public float Intensity = 1;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float Range = 6;

    /// <summary>Share of the intensity that wavers: 0.1 for a candle, 0.6 for a dying bulb.</summary>
    public float Flicker;

    public float IntensityAt(float time)
    {
        if (Flicker == 0) return Intensity;

        var phase = time + Range * 7;
        var wave = MathF.Sin(phase * 11.3f) * MathF.Sin(phase * 4.1f) + 0.5f * MathF.Sin(phase * 23.7f);
        return Intensity * MathF.Max(0, 1 + Flicker * wave);
    }
}

/// <summary>Shines in all directions, in its own room and through open doorways.</summary>
public sealed class PointLight : Light
{
    /// <summary>Carried about, like a lantern. Other lamps are worked out once, with shadows, and cost nothing to draw.</summary>
    public bool Moving;

    /// <summary>Radius of the glow in the air around it.</summary>
    public float Halo = 0.5f;
}

/// <summary>Shines forward in a cone and casts shadows. Only the one nearest to the camera is drawn.</summary>
public sealed class SpotLight : Light
{
    public SpotLight() => (Color, Range) = (new Color(1, 0.95f, 0.82f), 16);

    /// <summary>Full width of the cone, in degrees.</summary>
    public float Angle = 56;
}

/// <summary>Moonlight falling through a window. The object is the middle of the glass, just inside it, facing the room.</summary>
public sealed class Moonbeam : Visual
{
    public Vector2 Size = new(1.1f, 1.6f);

    /// <summary>Panes across: the bars between panes show in the patch on the floor.</summary>
    public int Columns = 2;

    public int Rows = 2;

    public float Intensity = 1;
}
