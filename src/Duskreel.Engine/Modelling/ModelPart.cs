namespace Duskreel.Engine.Modelling;

/// <summary>One line of a model as content writes it: a primitive or a group of parts, where it goes and how often.</summary>
internal sealed class ModelPart : IContentAware
{
    public Vector3? Box { get; init; }

    public float Bevel { get; init; }

    /// <summary>Radius, height and, for a cone, the radius at the top.</summary>
    public float[]? Cylinder { get; init; }

    public float? Sphere { get; init; }

    public Vector2[]? Lathe { get; init; }

    public int? Sides { get; init; }

    public Vector2[]? Extrude { get; init; }

    public float Depth { get; init; } = 0.02f;

    public Vector3[]? Tube { get; init; }

    public float Radius { get; init; } = 0.01f;

    public Vector2? Sheet { get; init; }

    public ModelPart[] Parts { get; init; } = [];

    /// <summary>Without one, a part is made of the same as the part before it.</summary>
    public Material? Of { get; init; }

    public Vector3 At { get; init; }

    public Quaternion Turn { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    public int Repeat { get; init; } = 1;

    public Vector3 Step { get; init; }

    /// <summary>Copies spread evenly about the y axis.</summary>
    public int Around { get; init; } = 1;

    /// <summary>The axes along which it is mirrored, as in "xz".</summary>
    public string Mirror { get; init; } = "";

    public Source Source { get; private set; }

    /// <summary>None for a group.</summary>
    public IShape? Shape { get; private set; }

    public void OnRead(ContentNode node, ContentReader reader)
    {
        Source = node.Source;
        var shapes = Shapes().ToList();
        if (shapes.Count != (Parts.Length == 0 ? 1 : 0))
            throw node.Fault("a part is exactly one of box, cylinder, sphere, lathe, extrude, tube, sheet and parts");
        if (Mirror.Any(axis => axis is not ('x' or 'y' or 'z')))
            throw node.Fault($"'{Mirror}' should name axes, as in 'xz'");

        Shape = shapes.SingleOrDefault();
        if (Shape is ExtrusionShape { IsSound: false })
            throw node.Fault("the outline crosses itself");
    }

    /// <summary>The pose of each copy, in the space of whatever holds the part.</summary>
    public List<Matrix4x4> Poses()
    {
        var own = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Turn);
        var poses = (
            from copy in Enumerable.Range(0, Repeat)
            from turn in Enumerable.Range(0, Around)
            let placed = own * Matrix4x4.CreateTranslation(At + Step * copy)
            select placed * Matrix4x4.CreateRotationY(MathF.Tau * turn / Around)).ToList();
        foreach (var axis in Mirror)
            poses.AddRange(poses.ConvertAll(pose => pose * Matrix4x4.CreateScale(Vector3.One.WithElement(axis - 'x', -1))));
        return poses;
    }

    private IEnumerable<IShape> Shapes()
    {
        if (Sides < 3 || Cylinder is { Length: not (2 or 3) } || Lathe is { Length: < 2 } || Tube is { Length: < 2 })
            throw Source.Fault("a round part needs three sides or more, and two points or a radius and a height");

        if (Box is { } box)
            yield return BoxShape.Standing(box, Bevel);
        if (Cylinder is [var radius, var height, .. var top])
            yield return LatheShape.Cylinder(radius, height, top.FirstOrDefault(radius), Sides ?? 10);
        if (Sphere is { } ball)
            yield return LatheShape.Sphere(ball, Sides ?? 8);
        if (Lathe is not null)
            yield return new LatheShape(Lathe, Sides ?? 8);
        if (Extrude is not null)
            yield return new ExtrusionShape(Extrude, Depth);
        if (Tube is not null)
            yield return new TubeShape(Tube, Radius, Sides ?? 5);
        if (Sheet is { } sheet)
            yield return new SheetShape(sheet);
    }
}
