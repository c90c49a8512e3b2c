namespace Duskreel.Structures;

/// <summary>Places its object where an icon reads best: over a low structure, before the front of a tall one.</summary>
[ContentName("IconAnchor")]
public sealed class IconAnchorBehaviour : AStructureChildBehaviour
{
    private const float Gap = 0.22f;
    private const float ChestHeight = 1.35f;

    public override void Link(StructureEntity entity)
    {
        if (Structure.Collider is not { } collider)
            return;

        var (foot, bounds) = (Structure.Object.Position, collider.Bounds);
        var middle = (bounds.Min + bounds.Max) / 2;
        if (bounds.Max.Y - foot.Y < ChestHeight)
        {
            Object.Position = middle with { Y = bounds.Max.Y + Gap };
            return;
        }

        var front = Structure.Object.Forward;
        var ahead = middle with { Y = foot.Y + ChestHeight } + front * (bounds.Max - bounds.Min).Length();
        Object.Position = collider.ClosestPoint(ahead) + front * Gap;
    }
}
