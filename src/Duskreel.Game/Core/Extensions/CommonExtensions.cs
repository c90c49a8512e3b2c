namespace Ecs.Common;

public static class CommonExtensions
{
    public static float Distance(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>A point exactly at the distance is within it.</summary>
    public static bool CheckDistance(this Vector3 from, Vector3 to, float distance) =>
        Vector3.DistanceSquared(from, to) <= distance * distance;
}
