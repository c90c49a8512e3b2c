/*
 * Builds the inside of one room in the room's own space: floor and ceiling first, then each wall's
 * coverings, mouldings and door frames. Everything goes into one MeshBuilder, whose Use sets a
 * material and pose that hold until the next Use, so the order of calls matters. The gaps are read
 * while building, so doorways must be cut before Build runs.
 */
namespace Duskreel.Engine.Modelling;

/// <summary>Makes the mesh of a room: floor, ceiling, wallpaper, panelling, skirting, cornice and door frames.</summary>
internal sealed class RoomShell(RoomPlan room)
{
    private const float FrameWidth = 0.14f;
    private const float FrameDepth = 0.04f;

    // Mouldings in section, from the top down, as (distance from the wall, height).
    private static readonly Vector2[] Skirting = [new(0, 0.2f), new(0.025f, 0.17f), new(0.025f, 0)];
    private static readonly Vector2[] Rail = [new(0, 0.04f), new(0.03f, 0.025f), new(0.03f, -0.01f), new(0, -0.04f)];
    private static readonly Vector2[] Cornice =
        [new(0.16f, 0), new(0.16f, -0.04f), new(0.04f, -0.15f), new(0.04f, -0.22f), new(0, -0.22f)];

    private readonly RoomStyle _style = room.Style;
    /// <summary>
    /// The builder makes its slots from this list at once, so the room's materials must be set
    /// beforehand; Use throws for one that is not listed.
    /// </summary>
    private readonly MeshBuilder _mesh = new(room.Materials);

    public Mesh Build()
    {
        AddLevel(_style.Floor, 0, Vector3.UnitY);
        AddLevel(_style.Ceiling, _style.Height, -Vector3.UnitY);
        foreach (var wall in room.Walls)
        {
            // The inset stops at the faces of the adjoining walls. A 4 m wall with a gap from 1.4
            // to 2.6 gives 0.1 to 1.4 and 2.6 to 3.9.
            foreach (var (from, to) in wall.Stretches(Wall.Thickness))
                AddStretch(wall, from, to);
            foreach (var gap in wall.Gaps)
                AddDoorway(wall, gap);
            if (_style.Cornice is { } cornice)
                AddMoulding(_mesh.Use(cornice, wall.Pose), Cornice, Wall.Thickness, wall.Length - Wall.Thickness, _style.Height);
        }

        return _mesh.Build();
    }

    private void AddLevel(Material material, float y, Vector3 normal)
    {
        var (near, right, far) = (Wall.Thickness, room.Size.X - Wall.Thickness, room.Size.Y - Wall.Thickness);
        _mesh.Use(material, Matrix4x4.Identity)
            .AddFace(normal, [new(near, y, near), new(right, y, near), new(right, y, far), new(near, y, far)]);
    }

    private void AddStretch(Wall wall, float from, float to)
    {
        var paperFrom = _style.Panelling is null ? 0 : _style.PanellingHeight;
        AddCovering(_mesh.Use(_style.Walls, wall.Pose), from, to, paperFrom, _style.Height);
        AddMoulding(_mesh.Use(_style.Trim, wall.Pose), Skirting, from, to, 0);
        if (_style.Panelling is null)
            return;

        // Relies on the trim and pose set for the skirting, so it must come before the panelling's
        // Use.
        AddMoulding(_mesh, Rail, from, to, paperFrom);
        AddCovering(_mesh.Use(_style.Panelling, wall.Pose), from, to, 0, paperFrom);
    }

    private void AddDoorway(Wall wall, Gap gap)
    {
        const float back = -Wall.Thickness;
        var (from, to, top) = gap;
        AddCovering(_mesh.Use(_style.Walls, wall.Pose), from, to, top, _style.Height);

        // The frame reaches a little into the gap, which hides the ends of the wall's mouldings.
        const float lip = 0.01f;
        _mesh.Use(_style.Trim, wall.Pose);
        // The floor ends at the wall's face; this strip carries it through the room's half of the
        // wall.
        _mesh.AddFace(Vector3.UnitY, [new(from, 0, back), new(to, 0, back), new(to, 0, 0), new(from, 0, 0)]);
        // For a gap from 1.4 to 2.6, 2.5 high, the posts span 1.26 to 1.41 and 2.59 to 2.74 and
        // end at 2.49, where the crosspiece starts. The cap lies on that, from 2.64 to 2.69.
        AddBox(new Vector3(from - FrameWidth, 0, back), new Vector3(from + lip, top - lip, FrameDepth));
        AddBox(new Vector3(to - lip, 0, back), new Vector3(to + FrameWidth, top - lip, FrameDepth));
        AddBox(new Vector3(from - FrameWidth, top - lip, back), new Vector3(to + FrameWidth, top + FrameWidth, FrameDepth));
        AddBox(new Vector3(from - 0.19f, top + FrameWidth, 0), new Vector3(to + 0.19f, top + 0.19f, 2 * FrameDepth));
    }

    private void AddBox(Vector3 min, Vector3 max) => new BoxShape(new Extent(min, max)).AddTo(_mesh);

    private static void AddCovering(MeshBuilder mesh, float from, float to, float bottom, float top) =>
        mesh.AddFace(Vector3.UnitZ, [new(from, bottom, 0), new(to, bottom, 0), new(to, top, 0), new(from, top, 0)]);

    /// <summary>
    /// Each pair of neighbouring points makes one face, its normal at right angles to the segment.
    /// From (0, 0.2) to (0.025, 0.17) it is (0, 0.025, 0.03), up and into the room; a section
    /// listed from the bottom up would turn it to the wall.
    /// </summary>
    private static void AddMoulding(MeshBuilder mesh, Vector2[] section, float from, float to, float y)
    {
        foreach (var (upper, lower) in section.Zip(section.Skip(1)))
        {
            mesh.AddFace(
                new Vector3(0, lower.X - upper.X, upper.Y - lower.Y),
                [Point(from, upper), Point(to, upper), Point(to, lower), Point(from, lower)]);
        }

        Vector3 Point(float x, Vector2 point) => new(x, y + point.Y, point.X);
    }
}
