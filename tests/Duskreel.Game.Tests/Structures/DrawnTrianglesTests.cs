namespace Duskreel.Game.Tests.Structures;

public sealed class DrawnTrianglesTests
{
    /// <summary>
    /// A ray aimed from anywhere at the middle of a triangle that faces it meets that triangle, or one before it: the runs
    /// whose boxes it passes by never hold what it would meet. Every shape the crosshair looks at in the largest house.
    /// </summary>
    [Fact]
    public void A_ray_at_any_drawn_triangle_meets_it_or_one_before_it()
    {
        using var game = GameDriver.NewGame(seed: 3).At("Hotel");
        var meshes = game.Get<StructureContext>().Entities.Where(structure => structure.HasTapShape)
            .SelectMany(structure => structure.TapShape.Value).Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct().ToList();
        var random = new Random(5);
        var misses = new List<string>();
        foreach (var mesh in meshes)
        {
            var triangles = DrawnTriangles.Of(mesh);
            var extent = mesh.Extent;
            foreach (var slot in mesh.Slots)
            for (var i = 0; i + 2 < slot.Length; i += 3 * (1 + random.Next(4)))
            {
                var (a, b, c) = (mesh.Vertices[slot[i]], mesh.Vertices[slot[i + 1]].Position, mesh.Vertices[slot[i + 2]].Position);
                var middle = (a.Position + b + c) / 3;
                var origin = middle + (a.Normal + RandomUnit(random) * 0.5f) * (0.5f + extent.Size.Length());
                var along = middle - origin;
                if (Vector3.Dot(a.Normal, along) >= 0 || Vector3.Cross(b - a.Position, c - a.Position).LengthSquared() < 1e-10f)
                    continue;
                if (triangles.Nearest(origin, along) is not { } met || met > 1.0001f)
                    misses.Add($"{mesh.Vertices.Length} vertices, triangle {i / 3}: met at {triangles.Nearest(origin, along)?.ToString() ?? "nothing"}");
            }
        }

        Assert.NotEmpty(meshes);
        Assert.Empty(misses);
    }

    private static Vector3 RandomUnit(Random random) =>
        Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) + new Vector3(1e-3f));
}
