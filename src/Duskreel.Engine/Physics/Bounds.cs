namespace Duskreel.Engine.Physics;

/// <summary>A box that lies along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);
}
