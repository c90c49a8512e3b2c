/*
 * Answers how high the floor is at a point of the plan. The constructor finds the lowest corner
 * and keeps an outline and a plane for each floor that rises above it; Lift then takes the highest
 * of those enclosing the point, or else the lowest level.
 */
namespace Duskreel.Engine.Navigation;

/// <summary>How high the floor is at each point of the plan. Every floor is flat, though not always level.</summary>
internal sealed class FloorHeights
{
    private readonly float _ground;
    private readonly (Vector2[] Outline, Plane Plane)[] _raised;

    public FloorHeights(List<Vector3[]> floors)
    {
        // Without floors the ground is 0.
        _ground = floors.SelectMany(corners => corners).Select(corner => corner.Y).DefaultIfEmpty().Min();
        _raised =
        [
            .. floors
                .Where(corners => corners.Any(corner => corner.Y > _ground))
                .Select(corners => (Array.ConvertAll(corners, FromAbove.OnPlan), PlaneOf(corners))),
        ];
    }

    public Vector3 Lift(Vector2 point)
    {
        var height = _ground;
        foreach (var (outline, plane) in _raised)
        {
            // Solves the plane for y. The normal's length and sign cancel out, so PlaneOf need not
            // normalise it or mind the winding.
            if (Encloses(outline, point))
                height = MathF.Max(height, -(plane.D + Vector2.Dot(plane.Normal.OnPlan(), point)) / plane.Normal.Y);
        }

        return new Vector3(point.X, height, point.Y);
    }

    private static Plane PlaneOf(Vector3[] corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return new Plane(normal, -Vector3.Dot(normal, corners[0]));
    }

    private static bool Encloses(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // Within a millimetre of an edge counts as inside.
            if (Vector2.DistanceSquared(FromAbove.ClosestOnSegment(from, to, point), point) < 1e-6f)
                return true;
            // Counts the edges crossed towards greater X; an odd number means inside. The
            // one-sided comparison keeps a corner level with the point from counting twice.
            if (from.Y > point.Y != to.Y > point.Y && FromAbove.Side(from, to, point) > 0 == to.Y > from.Y)
                inside = !inside;
        }

        return inside;
    }
}
