namespace Duskreel.Engine.Navigation;

/// <summary>A way across the floor, from its start through every turn to its end. Made once and refilled.</summary>
public sealed class NavPath
{
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>The walking distance from the first corner to the last.</summary>
    public float Length => LengthFrom(0);

    internal List<Vector3> Points { get; } = [];

    public void Clear() => Points.Clear();

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);
        return length;
    }
}
