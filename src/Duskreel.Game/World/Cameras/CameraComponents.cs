namespace Ecs.Game;

/// <summary>The scene camera of the rig.</summary>
[Game, Unique]
public sealed class CameraComponent : IComponent { public Camera Value = null!; }

/// <summary>The rig's virtual cameras by name.</summary>
[Game]
public sealed class CamerasComponent : IComponent { public Dictionary<string, VirtualCamera> List = []; }

/// <summary>The name of the live virtual camera.</summary>
[Game, ComponentEvent(EEventType.Added, 500000)]
public sealed class CurrentCameraComponent : IComponent { public string Value = ""; }

/// <summary>What the rig follows, and the context it lives in.</summary>
[Game]
public sealed class CameraTargetComponent : IComponent
{
    public Id Value;
    public EContextType Context;
}

/// <summary>The point of an agent's view that cameras follow.</summary>
[Game]
public sealed class CameraTargetTransformComponent : IComponent { public SceneObject Value = null!; }

/// <summary>The view told when the rig's target changes.</summary>
[Game]
public sealed class CameraTargetListenerComponent : IComponent { public ICameraTargetListener Value = null!; }

public enum EContextType { Game, Structure }

public interface ICameraTargetListener
{
    void OnCameraTarget(GameEntity rig, SceneObject target);
}
