namespace Ecs.Game;

/// <summary>The sight cone: its full opening in degrees and its reach.</summary>
[Game]
public sealed class VisionComponent : IComponent
{
    public float Angle;
    public float Range;
}

/// <summary>How far the entity's noise carries beyond a listener's own range.</summary>
[Game]
public sealed class LoudnessComponent : IComponent { public float Value; }

/// <summary>Every hostile that the NPC sees or hears now.</summary>
[Game]
public sealed class HostileTargetsComponent : IComponent { public List<TargetEntry> Values = []; }

/// <summary>The hostile being pursued.</summary>
[Game]
public sealed class HostileTargetComponent : IComponent { public TargetEntry Value; }

/// <summary>The hostile last pursued, kept after it is lost.</summary>
[Game]
public sealed class LastHostileTargetComponent : IComponent { public TargetEntry Value; }

/// <summary>The hostiles within reach of an ability.</summary>
[Game]
public sealed class AttackTargetsComponent : IComponent { public List<TargetEntry> Values = []; }

/// <summary>The hostile being attacked.</summary>
[Game]
public sealed class AttackTargetComponent : IComponent { public TargetEntry Value; }

/// <summary>The hostile last attacked.</summary>
[Game]
public sealed class LastAttackTargetComponent : IComponent { public TargetEntry Value; }

/// <summary>The shelters within the NPC's sight range.</summary>
[Game]
public sealed class StructureTargetsComponent : IComponent { public Dictionary<Id, EStructureTargetState> Values = []; }

/// <summary>The shelter that the NPC decided to search.</summary>
[Game]
public sealed class StructureTargetComponent : IComponent { public Id Value; }

/// <summary>Marks a short-lived source of noise.</summary>
[Game]
public sealed class PointOfInterestComponent : IComponent;

/// <summary>Noises that the NPC no longer reacts to.</summary>
[Game]
public sealed class IgnoredPointsOfInterestComponent : IComponent { public List<Id> List = []; }

/// <summary>The noise that the NPC heads for.</summary>
[Game]
public sealed class TargetPointOfInterestComponent : IComponent { public Id Value; }

public enum EStructureTargetState { Default, Added, Removed }
