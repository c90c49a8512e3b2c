namespace Duskreel.Engine.Cameras;

/// <summary>
/// The eye the world is drawn from. It looks along its object's forward axis; screen points count from the bottom left.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 62;

    public float NearPlane { get; set; } = 0.05f;

    public float FarPlane { get; set; } = 80;

    public Vector2 ViewportSize => Runtime.Cameras.ViewportSize;

    /// <summary>From the world to clip space, where w is the depth.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), ViewportSize.X / ViewportSize.Y, NearPlane, FarPlane);

    /// <summary>The distance, in pixels, from the eye to the picture.</summary>
    public float FocalLength => ViewportSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>
    /// Pixels in x and y, and the depth in z. Behind the camera the depth is negative, and x and y are mirrored.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Object.Rotation).Rotate(point - Object.Position);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3(ViewportSize / 2 + local.AsVector2() * (FocalLength / depth), local.Z);
    }

    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel) =>
        (Object.Position, Object.Rotation.Rotate(Vector3.Normalize(new Vector3(pixel - ViewportSize / 2, FocalLength))));

    protected override void OnEnabled() => Runtime.Cameras.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Cameras.Cameras.Remove(this);
}
