namespace Duskreel.Engine.Rendering;

/// <summary>One speck of a <see cref="Particles"/> emitter, placed relative to the emitter.</summary>
public readonly record struct Particle(Vector3 Offset, float Size, Color Color);

/// <summary>Sparks, dust or smoke. A speck's place follows from its age alone, so nothing is simulated or stored.</summary>
public sealed class Particles : Visual
{
    private double _startTime;

    /// <summary>Name of an SVG file under art/; a soft dot without one.</summary>
    public string? Sprite;

    public int Count = 24;

    public float Lifetime = 1;

    /// <summary>All specks leave at once when the emitter is enabled; otherwise they keep coming.</summary>
    public bool Burst;

    /// <summary>Size of the box in which specks are born.</summary>
    public Vector3 Area;

    public Vector3 Velocity;

    /// <summary>Greatest speed added to a speck along each axis.</summary>
    public float Spread = 1;

    public float Gravity;

    public float Size = 0.05f;

    /// <summary>A speck's last size, as a multiple of its first.</summary>
    public float Growth = 1;

    public Color Color = Color.White;

    /// <summary>Adds light, as sparks do, rather than covering what is behind, as smoke does.</summary>
    public bool Glows = true;

    /// <summary>The speck with this index as it is now; none once a burst is over.</summary>
    public Particle? Speck(int index)
    {
        var lives = (float)(Time.Time - _startTime) / Lifetime + (Burst ? 0 : (float)index / Count);
        var generation = (int)lives;
        if (Burst && generation > 0) return null;

        var progress = lives - generation;
        var age = progress * Lifetime;
        var velocity = Velocity + Scatter.InCube(index, generation * 2) * Spread - Vector3.UnitY * (Gravity * age / 2);
        var offset = Scatter.InCube(index, generation * 2 + 1) * Area / 2 + velocity * age;
        var opacity = Burst ? 1 - progress * progress : MathF.Sin(progress * MathF.PI);
        return new Particle(offset, Size * float.Lerp(1, Growth, progress), Color with { A = Color.A * opacity });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _startTime = Time.Time;
    }
}
