namespace Duskreel.Engine.Physics;

/// <summary>
/// A collider's place in the world: every point within a radius of a turned box. A box has no radius, the box of a sphere is a
/// point and that of a capsule an upright line.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    private const int OverlapRounds = 8;
    private const int RoundOutlinePoints = 8;

    public Bounds Bounds => Bounds.Around(
        Center,
        Vector3.Abs(Turn(Vector3.UnitX * Extents.X)) + Vector3.Abs(Turn(Vector3.UnitY * Extents.Y))
        + Vector3.Abs(Turn(Vector3.UnitZ * Extents.Z)) + new Vector3(Radius));

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Unturn(point - Center);
        var core = Vector3.Clamp(local, -Extents, Extents);
        var gap = Vector3.Distance(local, core);
        return gap <= Radius ? point : Center + Turn(core + (local - core) * (Radius / gap));
    }

    /// <summary>Where a ray enters the shape. One that starts inside never does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance)
    {
        origin = Unturn(origin - Center);
        direction = Unturn(direction);
        var startsInside = Vector3.DistanceSquared(origin, Vector3.Clamp(origin, -Extents, Extents)) <= Radius * Radius;
        distance = startsInside ? float.PositiveInfinity
            : Radius == 0 ? new Bounds(-Extents, Extents).Enter(origin, direction)
            : EnterCapsule(origin, direction);
        return float.IsFinite(distance);
    }

    public bool Overlaps(in Shape other)
    {
        if (Vector3.Distance(Center, other.Center) > Extents.Length() + Radius + other.Extents.Length() + other.Radius)
            return false;

        // Stepping back and forth between two convex shapes closes in on their nearest points.
        Vector3 mine = default, theirs = other.Center;
        for (var round = 0; round < OverlapRounds; round++)
        {
            mine = ClosestOnCore(theirs);
            theirs = other.ClosestOnCore(mine);
        }
        return Vector3.Distance(mine, theirs) <= Radius + other.Radius + 1e-4f;
    }

    /// <summary>Points whose convex hull is the shape as seen from above.</summary>
    public Vector2[] Footprint()
    {
        var points = new HashSet<Vector2>();
        for (var corner = 0; corner < 8; corner++)
        {
            var world = Center + Turn(Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1));
            for (var step = 0; step < RoundOutlinePoints; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.Tau / RoundOutlinePoints);
                points.Add(new Vector2(world.X + cos * Radius, world.Z + sin * Radius));
            }
        }
        return [.. points];
    }

    private Vector3 ClosestOnCore(Vector3 point) => Center + Turn(Vector3.Clamp(Unturn(point - Center), -Extents, Extents));

    private Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, Rotation);

    private Vector3 Unturn(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private float EnterCapsule(Vector3 origin, Vector3 direction)
    {
        var cap = Vector3.UnitY * Extents.Y;
        var ends = MathF.Min(EnterRound(origin - cap, direction), EnterRound(origin + cap, direction));
        var side = EnterRound(origin with { Y = 0 }, direction with { Y = 0 });
        return MathF.Abs(origin.Y + direction.Y * side) <= Extents.Y ? MathF.Min(side, ends) : ends;
    }

    /// <summary>How far along the direction the origin first comes within the radius of zero.</summary>
    private float EnterRound(Vector3 origin, Vector3 direction)
    {
        var squared = direction.LengthSquared();
        var towards = -Vector3.Dot(origin, direction);
        var discriminant = towards * towards - squared * (origin.LengthSquared() - Radius * Radius);
        var distance = (towards - MathF.Sqrt(discriminant)) / squared;
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
