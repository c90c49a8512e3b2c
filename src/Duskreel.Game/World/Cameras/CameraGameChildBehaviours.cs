namespace Duskreel.World;

/// <summary>Names the point of an agent that cameras follow and look at.</summary>
public sealed class CameraTargetTransformGameChildBehaviour : AGameChildBehaviour
{
    public required SceneObject Transform;

    public override void Link(GameEntity entity) => entity.AddCameraTargetTransform(Transform);
}

/// <summary>Gives the rig its virtual cameras by name, and points the current one at each new target.</summary>
public sealed class VirtualCamerasGameChildBehaviour : AGameChildBehaviour, ICameraTargetListener
{
    public required Dictionary<string, VirtualCamera> Cameras;
    public string InitialCamera = CameraNames.Player;

    public override void Link(GameEntity entity)
    {
        entity.AddCameras(Cameras);
        entity.AddCurrentCamera(InitialCamera);
        entity.AddCameraTargetListener(this);
    }

    public void OnCameraTarget(GameEntity rig, SceneObject target)
    {
        if (Cameras.TryGetValue(rig.CurrentCamera.Value, out var camera)) camera.Follow = camera.LookAt = target;
    }
}

/// <summary>Points the only virtual camera of a rig at each new target.</summary>
public sealed class CameraTargetGameChildBehaviour : AGameChildBehaviour, ICameraTargetListener
{
    public required VirtualCamera Camera;

    public override void Link(GameEntity entity) => entity.AddCameraTargetListener(this);

    public void OnCameraTarget(GameEntity rig, SceneObject target) => Camera.Follow = Camera.LookAt = target;
}

/// <summary>The virtual cameras that every player's view has.</summary>
public static class CameraNames
{
    public const string Player = "PlayerCamera";
    public const string Dead = "DeadCamera";
}
