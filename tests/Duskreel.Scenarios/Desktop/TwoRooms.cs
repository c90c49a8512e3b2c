/*
 * Builds a small house in a runtime with no content, for the tests of light and sight. The
 * constructor lays down rooms, doorway, floors and walls, and a test adds its own lamps, faces or
 * door. Map is made from the visuals when first read and then kept, so such additions come before
 * Map or Bake is used.
 */
using Duskreel.Desktop.Lighting;

namespace Duskreel.Scenarios.Desktop;

/// <summary>Two bare rooms, 6 m square, south and north of a wall along z = 0 with a doorway in its middle.</summary>
internal sealed class TwoRooms : IDisposable
{
    private readonly Runtime _runtime = new(new Host(new ContentStore(new MemoryContent([]))));

    public TwoRooms()
    {
        Add(Vector3.Zero, new Room { Boxes = [new Extent(new(-3, 0, -6), new(3, 3, -0.1f))] });
        Add(Vector3.Zero, new Room { Boxes = [new Extent(new(-3, 0, 0.1f), new(3, 3, 6))] });
        Add(Vector3.Zero, new Portal { Size = new Vector2(1.2f, 2.2f) });
        foreach (var side in (int[])[-1, 1])
        {
            // The sides -1 and 1 mirror the south room into the north one. The walls run from x =
            // 0.6 to 3 on either hand, which leaves the doorway 1.2 m wide.
            AddFace(new(0, 0, side * 3), new(3, 0, 0), new(0, 0, 3), Vector3.UnitY);
            AddFace(new(-1.8f, 1.5f, side * 0.1f), new(1.2f, 0, 0), new(0, 1.5f, 0), Vector3.UnitZ * side);
            AddFace(new(1.8f, 1.5f, side * 0.1f), new(1.2f, 0, 0), new(0, 1.5f, 0), Vector3.UnitZ * side);
        }
    }

    public ZoneMap Map => field ??= new ZoneMap(_runtime.Stage.Visuals);

    public T Add<T>(Vector3 position, T behaviour, float yaw = 0) where T : Behaviour
    {
        // The owner is placed and turned before the behaviour joins it, so the behaviour never
        // sits at the origin first.
        var owner = _runtime.Scenes.Create(typeof(T).Name);
        (owner.Position, owner.EulerAngles) = (position, new Vector3(0, yaw, 0));
        return owner.Add(behaviour);
    }

    /// <summary>
    /// Across and along reach from the middle to the edges, so the face is twice as long each way.
    /// The two triangles share the edge between corners 1 and 2.
    /// </summary>
    public Renderer AddFace(Vector3 middle, Vector3 across, Vector3 along, Vector3 normal)
    {
        Vector3[] corners = [-across - along, across - along, along - across, across + along];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, normal, default, Color.White))], [0, 1, 2, 2, 1, 3]);
        return Add(middle, new Renderer { Mesh = mesh, Materials = [new Material()], Static = true });
    }

    public Renderer AddDoor()
    {
        // The leaf fills the doorway exactly. Not being static, it stays out of the list of
        // renderers that Bake hands over.
        var leaf = AddFace(new(0, 1.1f, 0), new(0.6f, 0, 0), new(0, 1.1f, 0), Vector3.UnitZ);
        (leaf.Static, leaf.Seals) = (false, true);
        return leaf;
    }

    /// <summary>Bakes, and gives a way to read the light maps at a point of the floor, from 0 to 255.</summary>
    public Func<float, float, (uint Lamps, uint Sky)> Bake()
    {
        var visuals = _runtime.Stage.Visuals;
        var zones = Baker.Bake(Map, visuals, [.. visuals.OfType<Renderer>().Where(renderer => renderer.Static)]);
        return (x, z) =>
        {
            // The point must lie inside a room, as Single throws when no baked zone matches.
            var zone = zones.Single(baked => baked.Zone == Map.ZoneAt(new Vector3(x, 1, z)));
            var floor = zone.Batches.SelectMany(batch => batch.Geometry.Vertices)
                .Where(vertex => vertex is { Position.Y: 0, Normal.Y: 1 });
            var (from, to) =
                (floor.MinBy(vertex => vertex.Position.X + vertex.Position.Z), floor.MaxBy(vertex => vertex.Position.X + vertex.Position.Z));
            // Measures the point from the floor's lowest corner as a share of its 6 m. In the
            // south room (0, -1.5) gives (0.5, 0.75), and each axis is blended by its own share.
            var uv = Vector2.Lerp(from.LightUv, to.LightUv, new Vector2(x - from.Position.X, z - from.Position.Z) / 6);
            var texel = zone.LightMap.Texels[(int)(uv.Y * zone.LightMap.Height) * LightMap.Width + (int)(uv.X * LightMap.Width)];
            // The lowest byte of a texel holds the lamps and the highest the sky.
            return (texel & 0xFF, texel >> 24);
        };
    }

    public void Dispose() => _runtime.Dispose();
}
