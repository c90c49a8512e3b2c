namespace Duskreel.Engine.Rendering;

/// <summary>A box along the axes, given by two corners.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The smallest box that holds this one after it is moved, turned and scaled.</summary>
    public Extent Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Extent(center - reach, center + reach);
    }
}
