using Duskreel.Engine.Rendering;

namespace Duskreel.Scenarios.Structures;

/// <summary>What the player sees of a structure: the triangles its outline goes round, as the main camera projects them.</summary>
internal static class DrawnShape
{
    /// <summary>How far the crosshair lies from the drawn shape, in pixels; none on it, and endless when nothing is seen.</summary>
    public static float PixelsOff(GameDriver game, StructureEntity structure)
    {
        var centre = game.Get<CameraRig>().Main!.ViewportSize / 2;
        var nearest = float.MaxValue;
        foreach (var (a, b, c) in Triangles(game, structure))
        {
            if (Inside(centre, a, b, c))
                return 0;
            nearest = MathF.Min(nearest, MathF.Min(ToSegment(centre, a, b), MathF.Min(ToSegment(centre, b, c), ToSegment(centre, c, a))));
        }

        return nearest;
    }

    /// <summary>Whether its green outline is drawn now.</summary>
    public static bool IsOutlined(StructureEntity structure) =>
        structure.Transform.Value.GetAllInChildren<Outline>().Exists(outline => outline.Enabled && outline.IsRunning);

    /// <summary>The triangles that face the eye, cut where they pass behind it, so that a shape up against the eye is whole.</summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C)> Triangles(GameDriver game, StructureEntity structure)
    {
        var camera = game.Get<CameraRig>().Main!;
        var (eye, ahead, near) = (camera.Object.Position, camera.Object.Forward, camera.NearPlane * 1.01f);
        var found = new List<(Vector2, Vector2, Vector2)>();
        var cut = new List<Vector3>(4);
        foreach (var renderer in Shown(structure))
        {
            var (mesh, world) = (renderer.Mesh!, renderer.Object.LocalToWorld);
            var corners = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, world));
            foreach (var slot in mesh.Slots)
            for (var i = 0; i < slot.Length; i += 3)
            {
                var normal = Vector3.TransformNormal(mesh.Vertices[slot[i]].Normal, world);
                if (Vector3.Dot(normal, corners[slot[i]] - eye) >= 0)
                    continue;

                cut.Clear();
                for (var side = 0; side < 3; side++)
                {
                    var (from, to) = (corners[slot[i + side]], corners[slot[i + (side + 1) % 3]]);
                    var (depthFrom, depthTo) = (Vector3.Dot(from - eye, ahead) - near, Vector3.Dot(to - eye, ahead) - near);
                    if (depthFrom >= 0) cut.Add(from);
                    if (depthFrom >= 0 != depthTo >= 0) cut.Add(Vector3.Lerp(from, to, depthFrom / (depthFrom - depthTo)));
                }

                for (var fan = 1; fan + 1 < cut.Count; fan++)
                    found.Add((Seen(cut[0]), Seen(cut[fan]), Seen(cut[fan + 1])));
            }
        }

        return found;

        Vector2 Seen(Vector3 point) => camera.WorldToScreen(point).AsVector2();
    }

    /// <summary>The height in the world of the highest corner drawn.</summary>
    public static float Top(StructureEntity structure) => Shown(structure)
        .Max(renderer => renderer.Mesh!.Vertices.Max(vertex => Vector3.Transform(vertex.Position, renderer.Object.LocalToWorld).Y));

    private static IEnumerable<Renderer> Shown(StructureEntity structure) =>
        structure.TapShape.Value.Where(renderer => renderer is { Mesh: not null, IsRunning: true });

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        var (ab, bc, ca) = (Side(a, b, p), Side(b, c, p), Side(c, a, p));
        return !((ab < 0 || bc < 0 || ca < 0) && (ab > 0 || bc > 0 || ca > 0));
    }

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var share = along.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(p - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + along * share);
    }
}
