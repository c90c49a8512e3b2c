namespace Ecs.Common;

/// <summary>The view template to instantiate for the entity.</summary>
[Game, Structure]
public sealed class PrefabComponent : IComponent { public string Value = ""; }

/// <summary>The root behaviour of the entity's view.</summary>
[Game, Structure]
public sealed class BehaviourComponent : IComponent { public Behaviour Value = null!; }

/// <summary>The scene object of the entity's view.</summary>
[Game, Structure]
public sealed class TransformComponent : IComponent { public SceneObject Value = null!; }

/// <summary>World position.</summary>
[Game, Structure]
public sealed class PositionComponent : IComponent { public Vector3 Value; }

/// <summary>World rotation.</summary>
[Game, Structure]
public sealed class RotationComponent : IComponent { public Quaternion Value; }

/// <summary>A requested teleport.</summary>
[Game]
public sealed class NewPositionComponent : IComponent { public Vector3 Value; }

/// <summary>A requested facing.</summary>
[Game]
public sealed class NewRotationComponent : IComponent { public Quaternion Value; }

/// <summary>The navigation agent of an agent's view.</summary>
[Game]
public sealed class NavMeshAgentComponent : IComponent { public NavAgent Value = null!; }

/// <summary>The path the agent follows.</summary>
[Game]
public sealed class NavMeshPathComponent : IComponent { public NavPath Value = null!; }

/// <summary>The name of an icon, which is resolved into a sprite.</summary>
[Game, Ui]
public sealed class IconIdComponent : IComponent { public string Value = ""; }

/// <summary>The image a view shows.</summary>
[Game, Ui, ComponentEvent(EEventType.Added, 3900000)]
public sealed class SpriteComponent : IComponent { public Sprite? Value; }
