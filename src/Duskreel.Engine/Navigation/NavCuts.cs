namespace Duskreel.Engine.Navigation;

/// <summary>A box that can be taken out of the walkable surface at run time. The mesh is cut along it beforehand.</summary>
public abstract class NavCut : Behaviour
{
    public Vector3 Size { get; init; } = Vector3.One;

    public Vector3 Center { get; init; }

    internal Shape Shape => new(Object.ToWorld(Center), Object.Rotation, Size * Vector3.Abs(Object.WorldScale) / 2, 0);
}

/// <summary>A place where nobody may walk unless it is ignored. A change counts from the surface's next rebuild.</summary>
public sealed class NavRegion : NavCut
{
    /// <summary>Names the surfaces to rebuild: those of the same area.</summary>
    public int Area { get; init; }

    public bool IsIgnored { get; set; }
}

/// <summary>Something that agents walk round while it carves: where it stands or, on a door leaf, wide open either way.</summary>
public sealed class NavObstacle : NavCut
{
    private const float WideOpen = 90;

    public bool IsCarving { get; set; }

    internal Shape[] Places() =>
        Object.GetInParents<Body>() is { } leaf ? [Swung(leaf, -WideOpen), Swung(leaf, WideOpen)] : [Shape];

    private Shape Swung(Body leaf, float opening)
    {
        var hinge = leaf.Object.Position;
        var turn = leaf.RotationAt(opening) * Quaternion.Inverse(leaf.Object.Rotation);
        return Shape with { Center = hinge + turn.Rotate(Shape.Center - hinge), Rotation = turn * Shape.Rotation };
    }
}
