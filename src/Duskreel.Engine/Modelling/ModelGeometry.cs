/*
 * Flattens a tree of parts into a list of shapes, each with its material and full pose. The
 * constructor does this first, because the materials, the extent and later the mesh are worked out
 * from that list. Collider fitting can thus use the extent without building the mesh.
 */
namespace Duskreel.Engine.Modelling;

/// <summary>A list of parts worked out into placed shapes. Its mesh is made when first drawn, and shared by every copy.</summary>
public sealed class ModelGeometry
{
    private readonly List<(IShape Shape, Material Material, Matrix4x4 Pose)> _pieces = [];
    private readonly Lazy<Mesh> _mesh;

    private ModelGeometry(ModelPart[] parts)
    {
        Place(parts, null, Matrix4x4.Identity);
        Materials = [.. _pieces.Select(piece => piece.Material).Distinct()];
        Extent = _pieces.Aggregate(Extent.Empty, (all, piece) => all.Including(piece.Shape.Extent.Transformed(piece.Pose)));
        _mesh = new Lazy<Mesh>(BuildMesh);
    }

    public IReadOnlyList<Material> Materials { get; }

    public Extent Extent { get; }

    public Mesh Mesh => _mesh.Value;

    public static ModelGeometry FromContent(ContentNode node, ContentReader reader) =>
        reader.Store.Cached(node, () => new ModelGeometry(reader.Read<ModelPart[]>(node)));

    private void Place(ModelPart[] parts, Material? material, Matrix4x4 holder)
    {
        foreach (var part in parts)
        {
            // A material carries on to later parts and into nested ones, but one set inside a
            // nested list does not come back out: after oak, a part without its own is oak too.
            material = part.Of ?? material;
            foreach (var pose in part.Poses())
            {
                // The part's own pose applies first, then its holder's.
                if (part.Shape is null)
                    Place(part.Parts, material, pose * holder);
                else if (material is null)
                    throw part.Source.Fault("say what the first part is made 'of'");
                else
                    _pieces.Add((part.Shape, material, pose * holder));
            }
        }
    }

    private Mesh BuildMesh()
    {
        var mesh = new MeshBuilder(Materials);
        foreach (var (shape, material, pose) in _pieces)
            shape.AddTo(mesh.Use(material, pose));
        return mesh.Build();
    }
}
