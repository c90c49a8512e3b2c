namespace Ecs.Structure;

/// <summary>The buffs that a trigger puts on the agents inside it.</summary>
[Structure]
public sealed class StructureBuffsComponent : IComponent { public List<BuffId> Values = []; }

/// <summary>The instance ids of the objects inside.</summary>
[Structure]
public sealed class TargetsInTriggerComponent : IComponent { public List<int> Value = []; }

/// <summary>Those that entered since the last update.</summary>
[Structure]
public sealed class TargetsEnteredInTriggerComponent : IComponent { public List<int> Value = []; }

/// <summary>Those that left since the last update.</summary>
[Structure]
public sealed class TargetsOutOfTriggerComponent : IComponent { public List<int> Value = []; }
