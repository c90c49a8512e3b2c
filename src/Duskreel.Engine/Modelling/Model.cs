namespace Duskreel.Engine.Modelling;

/// <summary>Shows a list of primitives. It may move: a limb, a door leaf, a pendulum.</summary>
public class Model : Renderer
{
    [Shorthand] public required ModelGeometry Parts { get; init; }

    public override Mesh? Mesh => Parts.Mesh;

    protected override void OnCreated() => Materials.InsertRange(0, Parts.Materials);
}

/// <summary>A model that stays where it is put.</summary>
public class Prop : Model
{
    public Prop() => Static = true;
}

/// <summary>A prop that stands in the way of feet, sight and taps: its object's box collider is fitted to it.</summary>
[Needs(typeof(BoxCollider))]
public sealed class Furniture : Prop
{
    protected override void OnCreated()
    {
        base.OnCreated();
        var collider = Object.Require<BoxCollider>();
        collider.Center = Parts.Extent.Center;
        collider.Size = Parts.Extent.Size;
    }
}
