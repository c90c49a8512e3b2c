namespace Ecs.Structure;

/// <summary>A tap waits to be handled.</summary>
[Structure]
public sealed class ClickedComponent : IComponent;

/// <summary>The player aims at the structure.</summary>
[Structure]
public sealed class CurrentTargetComponent : IComponent;

/// <summary>Taps are ignored.</summary>
[Structure]
public sealed class InteractionBlockedComponent : IComponent;

/// <summary>The line a tap says while the lesson keeps the structure for a later step.</summary>
[Structure]
public sealed class RefusalComponent : IComponent { public string Value = ""; }

/// <summary>Kept shut by its place or a local event, whether or not it holds anything.</summary>
[Structure]
public sealed class HeldShutComponent : IComponent;

/// <summary>The renderers whose drawn shape a tap at the crosshair meets: those its outline goes round.</summary>
[Structure]
public sealed class TapShapeComponent : IComponent { public List<Renderer> Value = null!; }

/// <summary>The farthest distance from which it can be used.</summary>
[Structure]
public sealed class InteractDistanceComponent : IComponent { public float Value; }

/// <summary>Which interact command serves it.</summary>
[Structure]
public sealed class InteractedObjectComponent : IComponent { public EInteractedObjectType Value; }

/// <summary>Where an agent stands to use it.</summary>
[Structure]
public sealed class InteractedPositionComponent : IComponent { public Vector3 Value; }

/// <summary>Which way the agent faces there.</summary>
[Structure]
public sealed class InteractedRotationComponent : IComponent { public Quaternion Value; }

/// <summary>How many seconds using it takes.</summary>
[Structure]
public sealed class InteractedTimeComponent : IComponent { public float Value; }

/// <summary>The agent hiding in the shelter.</summary>
[Structure]
public sealed class ShelterTargetComponent : IComponent { public Id Value; }

/// <summary>The view from inside the shelter.</summary>
[Structure]
public sealed class VirtualCameraComponent : IComponent { public VirtualCamera Value = null!; }

public enum EInteractedObjectType
{
    Station,
    Shelter,
    Container,
    Structure,
    Chest,
    Map,
    Mail,
    Empty,
    Loot,
    Armchair,
    Door,
    Cube,
    Exit,
}
