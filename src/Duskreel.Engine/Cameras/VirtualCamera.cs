namespace Duskreel.Engine.Cameras;

/// <summary>A place the real camera can be. Unless it follows or aims, that is the pose of its own object.</summary>
public sealed class VirtualCamera : Behaviour
{
    /// <summary>The highest is live; among equals, the one that was switched on or changed its priority last.</summary>
    public int Priority
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            if (changed && IsRunning)
                OnEnabled();
        }
    }

    public SceneObject? Follow { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Where it stays in the frame of <see cref="Follow"/>. Without one it does not follow.</summary>
    public Vector3? FollowOffset { get; init; }

    /// <summary>Whether it turns to <see cref="LookAt"/>.</summary>
    public bool Aims { get; init; } = true;

    public Vector3 AimOffset { get; init; }

    public float FieldOfView { get; set; } = 62;

    /// <summary>Seconds that the real camera takes to come here from the previous one.</summary>
    public float BlendTime { get; init; } = 0.5f;

    internal Shot Shot
    {
        get
        {
            var position = Follow is { IsDestroyed: false } && FollowOffset is { } offset
                ? Follow.Position + Follow.Rotation.Rotate(offset)
                : Object.Position;
            var rotation = Aims && LookAt is { IsDestroyed: false }
                ? Rotations.Looking(LookAt.Position + AimOffset - position)
                : Object.Rotation;
            return new Shot(position, rotation, FieldOfView);
        }
    }

    protected override void OnEnabled()
    {
        Runtime.Cameras.VirtualCameras.Remove(this);
        Runtime.Cameras.VirtualCameras.Add(this);
    }

    protected override void OnDisabled() => Runtime.Cameras.VirtualCameras.Remove(this);
}

internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Between(Shot from, Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Maths.Lerp(from.FieldOfView, to.FieldOfView, t));
}
