namespace Ecs.Game;

/// <summary>Turns the player's body and tilts the camera as the player looks around.</summary>
public sealed class FirstPersonController : Behaviour
{
    private const float MaxPitch = 89;

    /// <summary>Degrees to turn in each frame, until another value is written.</summary>
    public Vector2 Rotation;

    public SceneObject CameraTransform = null!;
    public bool CameraCanMove = true;

    protected override void Update()
    {
        if (!CameraCanMove) return;

        Object.LocalEulerAngles = new Vector3(0, Object.LocalEulerAngles.Y + Rotation.X, 0);
        var pitch = Maths.DeltaAngle(0, CameraTransform.LocalEulerAngles.X) - Rotation.Y;
        CameraTransform.LocalEulerAngles = new Vector3(Math.Clamp(pitch, -MaxPitch, MaxPitch), 0, 0);
    }
}
