/*
 * Keeps a box as two corners that nothing forces into order, so cutting boxes that lie apart gives
 * one with Max below Min, which IsEmpty reports.
 */
namespace Duskreel.Engine.Canvas;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public static UiBox Everything => new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiBox At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    /// <summary>
    /// The lower edges count and the upper ones do not, so boxes side by side never both claim a
    /// point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Edges may coincide here, unlike for a point.
    /// </summary>
    public bool Contains(UiBox inner) => Intersect(inner) == inner;

    public UiBox Intersect(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiBox Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>Counter-clockwise from the bottom left.</summary>
    public Vector2 Corner(int index) => new(index is 0 or 3 ? Min.X : Max.X, index < 2 ? Min.Y : Max.Y);
}
