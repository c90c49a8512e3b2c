/*
 * Builds models from one-line YAML parts and checks the resulting meshes, colliders and error
 * messages. With puts the given behaviour on the second line of a template beside a small
 * materials table, and spawning the template builds the mesh or throws. Mesh slots hold vertex
 * indices, three to a triangle, with one slot for each material used.
 */
namespace Duskreel.Engine.Tests.Modelling;

public sealed class ModelTests
{
    private const string Materials = """
        Wood: { tile: 0.5 }
        Paint: { tint: "#FF0000" }
        """;

    /// <summary>
    /// The volumes are worked out by hand. A 2 m cube with 0.5 m bevels keeps a core of 1, slabs of
    /// 3, edge prisms of 1.5 and corners of 0.167, in all 5.667. A four-sided cylinder of radius 1
    /// has a base of 2, times height 2. The mirrored box is 1 × 2 × 1, four times over. The L shape
    /// comes in both winding orders, which must not matter.
    /// </summary>
    [Theory]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: 2, bevel: 0.5", 5.667)]
    [InlineData("cylinder: [1, 2], sides: 4", 4)]
    [InlineData("cylinder: [1, 3, 0], sides: 12", 3)]
    [InlineData("sphere: 1, sides: 96", 4.183)]
    [InlineData("extrude: [[0, 0], [2, 0], [2, 1], [1, 1], [1, 2], [0, 2]], depth: 2", 6)]
    [InlineData("extrude: [[0, 2], [1, 2], [1, 1], [2, 1], [2, 0], [0, 0]], depth: 2", 6)]
    [InlineData("box: 1, at: [2, 0, 2], turn: [10, 20, 30], scale: [1, 2, 1], mirror: xz", 8)]
    [InlineData("parts: [{ box: 1, at: [2, 0, 0], around: 3 }], repeat: 2, step: [0, 2, 0]", 6)]
    public void Shapes_are_closed_and_face_outwards(string part, double volume)
    {
        using var test = With($"Model: [{{ {part}, of: Wood }}]");
        var model = test.Spawn("Thing").Require<Model>();
        var mesh = model.Mesh!;

        // By the divergence theorem, a hole or a face turned inwards changes this sum.
        var enclosed = mesh.Slots[0].Chunk(3).Sum(triangle =>
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position) / 2;
            // The sign comes from the vertex normals, not from the winding, so a face whose
            // normals point inwards subtracts its share.
            var outward = area * MathF.Sign(Vector3.Dot(area, a.Normal + b.Normal + c.Normal));
            // Measured from a point off the shapes' faces: a face whose plane held the reference
            // point would add nothing, and its absence would go unseen. Boxes stand on y = 0, so
            // the origin would be such a point.
            return Vector3.Dot(a.Position - new Vector3(0.3f, -1, 0.2f), outward) / 3;
        });

        Assert.Equal(volume, enclosed, tolerance: 0.01);
        Assert.All(mesh.Vertices, vertex => Assert.True(model.Parts.Extent.DistanceSquared(vertex.Position) < 1e-6f));
    }

    [Fact]
    public void A_part_keeps_the_material_before_it_whose_picture_repeats_or_is_stretched()
    {
        using var test = With("Model: [{ sheet: 2, of: Wood }, { sheet: 2 }, { sheet: 2, of: Paint }]");
        var mesh = test.Spawn("Thing").Require<Model>().Mesh!;

        // A sheet takes 6 indices. The second one names no material and joins the first in Wood's
        // slot, making 12.
        Assert.Equal([12, 6], mesh.Slots.Select(slot => slot.Length));
        var across = mesh.Slots.Select(slot => slot.Select(index => mesh.Vertices[index].Uv.X).ToList());
        // Wood has a tile of 0.5, so it repeats 2 / 0.5 = 4 times across the sheet. Paint has no
        // tile and spans the sheet once.
        Assert.Equal([4, 1], across.Select(u => u.Max() - u.Min()));
    }

    [Fact]
    public void Furniture_fits_its_collider_and_shares_its_mesh()
    {
        using var test = With("Furniture: [{ box: [0.2, 1, 0.2], at: [1, 0, 2], mirror: x, of: Wood }]");
        var (first, second) = (test.Spawn("Thing"), test.Spawn("Thing"));

        var collider = first.Require<BoxCollider>();
        // The mirrored legs reach from x = -1.1 to 1.1, hence a width of 2.2 centred on 0.
        Assert.True(Vector3.Distance(new Vector3(2.2f, 1, 0.2f), collider.Size) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0, 0.5f, 2), collider.Center) < 1e-4f);
        Assert.Same(first.Require<Model>().Mesh, second.Require<Model>().Mesh);
    }

    /// <summary>
    /// The last outline is a bow tie: its first and third edges cross in the middle.
    /// </summary>
    [Theory]
    [InlineData("box: 1", "made 'of'")]
    [InlineData("box: 1, sphere: 1, of: Wood", "exactly one of")]
    [InlineData("cylinder: [1], of: Wood", "a round part needs")]
    [InlineData("box: 1, mirror: w, of: Wood", "should name axes")]
    [InlineData("extrude: [[0, 0], [1, 1], [1, 0], [0, 1]], of: Wood", "crosses itself")]
    public void A_faulty_part_is_named_by_its_line(string part, string problem)
    {
        using var test = With($"Model: [{{ {part} }}]");

        var message = Assert.Throws<ContentException>(() => test.Spawn("Thing")).Message;

        // The faulty part sits on the template's second line, and the message must point there.
        Assert.StartsWith("templates/test.yaml:2:", message);
        Assert.Contains(problem, message);
    }

    private static TestRuntime With(string behaviour) =>
        new(("tables/Materials.yaml", Materials), ("templates/test.yaml", $"Thing:\n  {behaviour}"));
}
