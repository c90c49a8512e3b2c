namespace Duskreel.Desktop.Lighting;

/// <summary>A room as the renderer knows it: its place in the world, its doorways and what lights it.</summary>
public sealed class Zone(Extent[] boxes, Color? ambient)
{
    public Extent Extent { get; } = boxes.Aggregate(Extent.Empty, (all, box) => all.Including(box));

    public Color? Ambient => ambient;

    public List<Opening> Doorways { get; } = [];

    public FixedLight Light => field ??= new FixedLight(this);

    public float DistanceSquared(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var box in boxes)
            nearest = MathF.Min(nearest, box.DistanceSquared(point));
        return nearest;
    }
}
