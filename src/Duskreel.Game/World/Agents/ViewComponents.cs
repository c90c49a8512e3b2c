namespace Ecs.Game;

/// <summary>The view's collider; ranges to a structure are measured to its closest point.</summary>
[Game, Structure]
public sealed class ColliderComponent : IComponent { public Collider Value = null!; }

/// <summary>The view's rigid body.</summary>
[Game]
public sealed class RigidbodyComponent : IComponent { public Body Value = null!; }

/// <summary>The animator of an agent's view.</summary>
[Game]
public sealed class AnimatorComponent : IComponent { public Animator Value = null!; }

/// <summary>Seconds until the entity is destroyed.</summary>
[Game]
public sealed class LifetimeComponent : IComponent { public float Value; }

/// <summary>The agent's view was tapped.</summary>
[Game]
public sealed class ClickedComponent : IComponent;

/// <summary>The kind of a pooled visual effect.</summary>
[Game]
public sealed class EffectTypeComponent : IComponent { public EEffectType Value; }

/// <summary>Marks the damage overlay.</summary>
[Game, Unique]
public sealed class GlobalVolumeComponent : IComponent;

public enum EEffectType { None, Lightning, Sparks }
