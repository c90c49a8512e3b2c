namespace Duskreel.Engine.Physics;

/// <summary>A volume that stops rays and shapes the walkable surface or, as a trigger, notices what moves through it.</summary>
public abstract class Collider : Behaviour
{
    private Vector3 _center;
    private Shape _shape;
    private int _shapeVersion = -1;

    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    public bool IsTrigger { get; init; }

    /// <summary>Whether agents walk round it. Only what stands still can be walked round.</summary>
    public bool BlocksWalking { get; init; } = true;

    public Bounds Bounds => Shape.Bounds;

    internal ref readonly Shape Shape
    {
        get
        {
            if (_shapeVersion != Object.PoseVersion)
            {
                _shape = Measure(Object.ToWorld(_center), Vector3.Abs(Object.WorldScale));
                _shapeVersion = Object.PoseVersion;
            }

            return ref _shape;
        }
    }

    internal ColliderGrid.Entry GridEntry { get; } = new();

    /// <summary>The nearest point of the volume; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    protected override void OnEnabled() => Runtime.Physics.Add(this);

    protected override void OnDisabled() => Runtime.Physics.Remove(this);

    protected internal override void OnMoved()
    {
        if (IsRunning)
            Runtime.Physics.NoteMoved(this);
    }

    private protected abstract Shape Measure(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _shapeVersion = -1;
        OnMoved();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape Measure(Vector3 center, Vector3 scale) => new(center, Object.Rotation, Size * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        new(center, Quaternion.Identity, default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>Stands along its object's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Shape Measure(Vector3 center, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Shape(center, Object.Rotation, Vector3.UnitY * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
