namespace Duskreel.Engine.Navigation;

/// <summary>Geometry as seen from above: a point's X is the world's x, and its Y the world's z.</summary>
internal static class FromAbove
{
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>
    /// Positive when the point lies to the left of the line from <paramref name="from"/> to <paramref name="to"/>.
    /// </summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 ClosestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }
}
