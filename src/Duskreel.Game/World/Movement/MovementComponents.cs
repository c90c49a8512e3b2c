namespace Ecs.Game;

/// <summary>Movement input in the agent's own frame: x to the right, y forward, at most 1 long.</summary>
[Game, ComponentEvent(EEventType.Added, 500000)]
public sealed class MovementComponent : IComponent { public Vector2 Value; }

/// <summary>Where the agent heads; replacing it plans a path.</summary>
[Game]
public sealed class DestinationComponent : IComponent { public Vector3 Value; }

/// <summary>The agent has arrived, or there is no way there.</summary>
[Game]
public sealed class DestinationReachedComponent : IComponent;

/// <summary>The agent follows a path.</summary>
[Game]
public sealed class MovingComponent : IComponent;

/// <summary>A place that an NPC is ordered to walk to.</summary>
[Game]
public sealed class TargetDestinationComponent : IComponent { public Vector3 Value; }

/// <summary>An NPC is walking back to where it started.</summary>
[Game]
public sealed class MovingToInitialPositionComponent : IComponent;

/// <summary>A patrol route.</summary>
[Game, Structure]
public sealed class WaypointsComponent : IComponent { public List<WaypointEntry> Values = []; }

/// <summary>The waypoint that an NPC patrols to.</summary>
[Game]
public sealed class WaypointIndexComponent : IComponent { public int Value; }

/// <summary>A patrolling NPC stays on its waypoint until this time.</summary>
[Game]
public sealed class RestUntilComponent : IComponent { public float Value; }

/// <summary>Turns the player's view as the player looks around.</summary>
[Game]
public sealed class FirstPersonControllerComponent : IComponent { public FirstPersonController Value = null!; }

/// <summary>A point of a patrol route and the seconds to wait there.</summary>
public readonly record struct WaypointEntry(Vector3 Position, float Pause);
