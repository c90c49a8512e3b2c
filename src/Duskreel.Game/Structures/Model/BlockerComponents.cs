namespace Ecs.Structure;

/// <summary>What bars the structure until it is unlocked.</summary>
[Structure]
public sealed class BlockerComponent : IComponent { public BlockerId Value; }

/// <summary>The kind of blocker, which decides the tools that work on it.</summary>
[Structure]
public sealed class BlockerTypeComponent : IComponent { public EBlockerType Value; }

/// <summary>The item needed to unlock it.</summary>
[Structure]
public sealed class UnlockToolComponent : IComponent { public ItemId Value; }

/// <summary>The durability that unlocking takes from the tool.</summary>
[Structure]
public sealed class UnlockCostComponent : IComponent { public int Value; }

public enum EBlockerType { Barricade, Lock, QuestItem }
