namespace Duskreel.Engine.Modelling;

/// <summary>The sides of a room, each worth a quarter turn: what stands against one faces that way round from north.</summary>
public enum Side
{
    South,
    West,
    North,
    East,
}

/// <summary>A doorway's gap in a wall, between two distances along it.</summary>
public readonly record struct Gap(float From, float To, float Height);

/// <summary>
/// A room's half of one of its walls. In the wall's own space x runs from its south or west end, y is up, and z is zero on
/// its face and grows into the room.
/// </summary>
public sealed class Wall(Side side, Vector2 roomSize)
{
    /// <summary>From the line of the plan to the face: two neighbouring rooms make a wall twice as thick.</summary>
    public const float Thickness = 0.1f;

    private readonly List<Gap> _gaps = [];

    public float Length => side is Side.South or Side.North ? roomSize.X : roomSize.Y;

    /// <summary>The yaw of something that stands with its back to the wall.</summary>
    public float Yaw => 90 * (int)side;

    public IReadOnlyList<Gap> Gaps => _gaps;

    /// <summary>From the wall's space to the room's.</summary>
    public Matrix4x4 Pose { get; } = side switch
    {
        Side.South => Frame(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ),
        Side.West => Frame(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX),
        Side.North => Frame(Vector3.UnitZ * roomSize.Y, Vector3.UnitX, -Vector3.UnitZ),
        _ => Frame(Vector3.UnitX * roomSize.X, Vector3.UnitZ, -Vector3.UnitX),
    };

    /// <summary>Makes a gap about a point of the room, if that lies on this wall's line with room to both sides.</summary>
    public bool TryCut(Vector3 middle, Vector2 size)
    {
        Matrix4x4.Invert(Pose, out var fromRoom);
        var point = Vector3.Transform(middle, fromRoom);
        var gap = new Gap(point.X - size.X / 2, point.X + size.X / 2, size.Y);
        if (MathF.Abs(point.Z + Thickness) > 0.01f || gap.From < Thickness || gap.To > Length - Thickness)
            return false;

        _gaps.Add(gap);
        _gaps.Sort((a, b) => a.From.CompareTo(b.From));
        return true;
    }

    /// <summary>The stretches between the gaps, starting and ending <paramref name="inset"/> from the room's corners.</summary>
    public IEnumerable<(float From, float To)> Stretches(float inset) =>
        _gaps.Select(gap => gap.To).Prepend(inset).Zip(_gaps.Select(gap => gap.From).Append(Length - inset));

    private static Matrix4x4 Frame(Vector3 start, Vector3 along, Vector3 inward) => Matrix4x4.Create(
        new Vector4(along, 0), Vector4.UnitY, new Vector4(inward, 0), new Vector4(start + inward * Thickness, 1));
}
