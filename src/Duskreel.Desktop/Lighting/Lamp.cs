namespace Duskreel.Desktop.Lighting;

/// <summary>A point light as it was when its room was lit.</summary>
public sealed class Lamp(PointLight source)
{
    /// <summary>The lamp's own fitting, which lies within this distance, casts no shadow.</summary>
    private const float FittingRadius = 0.3f;

    private readonly Vector3 _color = source.Color.ToLinear() * source.Intensity;
    private readonly float _range = source.Range;

    public PointLight Source => source;

    public Vector3 Position { get; } = source.Object.Position;

    public float Intensity { get; } = source.Intensity;

    /// <summary>What reaches a surface straight from the lamp, if nothing is in the way. world.frag has the same curve.</summary>
    public Vector3 Direct(Vector3 point, Vector3 normal)
    {
        var toLamp = Position - point;
        var distanceSquared = toLamp.LengthSquared() + 1e-4f;
        var facing = Vector3.Dot(toLamp, normal) / MathF.Sqrt(distanceSquared);
        var fade = 1 - distanceSquared / (_range * _range);
        return facing <= 0 || fade <= 0
            ? default
            : _color * ((0.25f + 0.75f * facing) * fade * fade * 3 / (1 + 0.9f * distanceSquared));
    }

    /// <summary>What the walls throw back; it fills the shadows.</summary>
    public Vector3 Bounced(Vector3 point) =>
        _color * (0.06f / (1 + Vector3.DistanceSquared(point, Position) * 10 / (_range * _range)));

    public bool IsHidden(Vector3 point, Occluders occluders)
    {
        var toLamp = Position - point;
        var share = 1 - FittingRadius / toLamp.Length();
        return share > 0 && occluders.Block(point, toLamp * share);
    }
}
