namespace Duskreel.Engine.Modelling;

/// <summary>One flat face about the origin, seen from the front: a picture, a pane, a label.</summary>
public sealed record SheetShape(Vector2 Size) : IShape
{
    public Extent Extent => new(new Vector3(-Size / 2, 0), new Vector3(Size / 2, 0));

    public void AddTo(MeshBuilder mesh)
    {
        var (min, max) = Extent;
        mesh.AddFace(Vector3.UnitZ, [min, min with { X = max.X }, max, max with { X = min.X }]);
    }
}
