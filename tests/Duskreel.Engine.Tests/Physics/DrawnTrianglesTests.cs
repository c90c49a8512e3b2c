namespace Duskreel.Engine.Tests.Physics;

public sealed class DrawnTrianglesTests
{
    // Shapes of many triangles facing every way, in runs that lie far apart and across one another: a round one, a turned
    // and repeated bevelled box as the legs and rails of furniture, a lathed and a tubed curve.
    private const string Shapes = """
        Thing:
          Model:
            - { sphere: 1, sides: 40, of: { tint: "#808080" } }
            - { parts: [{ box: [0.3, 0.2, 0.3], bevel: 0.05, at: [1, 0, 0], turn: [0, 20, 10], around: 7 }], repeat: 3, step: [0, 0.6, 0.1], of: { tint: "#804020" } }
            - { lathe: [[0.34, -0.58], [0.3, -0.3], [0.24, 0], [0.23, 0.06]], sides: 10, at: [0, 2, 0] }
            - { tube: [[0.2, 0.02, 0.2], [0.27, -0.06, 0.18], [0.22, -0.14, 0.2], [0.16, -0.06, 0.22]], radius: 0.05, sides: 5, at: [-1, 1, 0] }
        """;

    /// <summary>
    /// A ray aimed from anywhere at the middle of a triangle that faces it meets that triangle, or one before it: the runs
    /// whose boxes it passes by never hold what it would meet.
    /// </summary>
    [Fact]
    public void A_ray_at_any_drawn_triangle_meets_it_or_one_before_it()
    {
        using var test = TestRuntime.WithTemplates(Shapes);
        var mesh = test.Spawn("Thing").Require<Model>().Mesh!;
        var triangles = DrawnTriangles.Of(mesh);
        var extent = mesh.Extent;
        var random = new Random(5);
        var (aimed, misses) = (0, new List<string>());
        foreach (var slot in mesh.Slots)
        for (var i = 0; i + 2 < slot.Length; i += 3 * (1 + random.Next(4)))
        {
            var (a, b, c) = (mesh.Vertices[slot[i]], mesh.Vertices[slot[i + 1]].Position, mesh.Vertices[slot[i + 2]].Position);
            var middle = (a.Position + b + c) / 3;
            var origin = middle + (a.Normal + RandomUnit(random) * 0.5f) * (0.5f + extent.Size.Length());
            var along = middle - origin;
            if (Vector3.Dot(a.Normal, along) >= 0 || Vector3.Cross(b - a.Position, c - a.Position).LengthSquared() < 1e-10f)
                continue;
            aimed++;
            if (triangles.Nearest(origin, along) is not { } met || met > 1.0001f)
                misses.Add($"triangle {i / 3}: met at {triangles.Nearest(origin, along)?.ToString() ?? "nothing"}");
        }

        Assert.True(aimed > 500, $"only {aimed} triangles aimed at");
        Assert.Empty(misses);
    }

    private static Vector3 RandomUnit(Random random) =>
        Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) + new Vector3(1e-3f));
}
