namespace Duskreel.Desktop.Lighting;

/// <summary>A portal together with the two zones it joins.</summary>
public sealed class Opening(Portal portal, Zone front, Zone back)
{
    private const float Depth = 0.25f;

    private readonly Vector2 _size = portal.Size;
    private readonly Vector3 _right = portal.Object.Right;
    private float _coveredWidth;

    public Vector3 Threshold { get; } = portal.Object.Position;

    /// <summary>Points into the front zone.</summary>
    public Vector3 Normal { get; } = portal.Object.Forward;

    public Extent Extent => Extent.Empty.Including(Jamb(-1)).Including(Jamb(1) + Vector3.UnitY * _size.Y);

    public bool HasLeaf { get; set; }

    public bool IsShut => _coveredWidth > _size.X * 0.85f;

    public Zone Beyond(Zone zone) => zone == front ? back : front;

    /// <summary>The foot of the left (-1) or right (1) jamb.</summary>
    public Vector3 Jamb(int side) => Threshold + _right * (_size.X * side / 2);

    /// <summary>Whether the point is in the opening, in the wall's thickness, or within the margin of it.</summary>
    public bool Holds(Vector3 point, float margin)
    {
        var offset = point - Threshold;
        return MathF.Abs(Vector3.Dot(offset, Normal)) <= Depth + margin
            && MathF.Abs(Vector3.Dot(offset, _right)) <= _size.X / 2 + margin
            && offset.Y >= -margin && offset.Y <= _size.Y + margin;
    }

    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        var (before, after) = (Vector3.Dot(from - Threshold, Normal), Vector3.Dot(to - Threshold, Normal));
        return before * after < 0 && Holds(Vector3.Lerp(from, to, before / (before - after)), 0.01f);
    }

    public void Uncover() => _coveredWidth = 0;

    /// <summary>Counts a door leaf towards shutting the doorway, if it lies flat in it.</summary>
    public void Cover(SceneObject leaf, Extent extent)
    {
        var squareness = MathF.Max(MathF.Abs(Vector3.Dot(leaf.Forward, Normal)), MathF.Abs(Vector3.Dot(leaf.Right, Normal)));
        var thickness = Vector3.Dot(extent.Size, Vector3.Abs(Normal));
        if (squareness > 0.9998f && thickness < 0.35f && Holds(extent.Center, 0))
            _coveredWidth += Vector3.Dot(extent.Size, Vector3.Abs(_right));
    }
}
