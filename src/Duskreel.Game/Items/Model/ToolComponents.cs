namespace Ecs.Items;

/// <summary>What is left of the item's durability.</summary>
[Items]
public sealed class DurabilityComponent : IComponent { public float Value; }

/// <summary>The durability of a new item.</summary>
[Items]
public sealed class MaxDurabilityComponent : IComponent { public float Value; }

/// <summary>What happens when the durability is spent.</summary>
[Items]
public sealed class BreakdownTypeComponent : IComponent { public EBreakdownType Value; }

/// <summary>Worn out: it can be neither equipped nor used.</summary>
[Items]
public sealed class BrokenComponent : IComponent;

/// <summary>The kind of tool.</summary>
[Items]
public sealed class ToolTypeComponent : IComponent { public EToolType Value; }

/// <summary>The kinds of blocker that the tool removes.</summary>
[Items]
public sealed class BlockerTypesComponent : IComponent { public List<EBlockerType> Values = []; }

/// <summary>Seconds between a weapon's strikes.</summary>
[Items]
public sealed class CooldownComponent : IComponent { public float Value; }

/// <summary>The kind of damage that a weapon deals.</summary>
[Items]
public sealed class DamageTypeComponent : IComponent { public EDamageType Value; }

/// <summary>The buffs that a weapon's hit puts on its victim.</summary>
[Items]
public sealed class TargetBuffsComponent : IComponent { public List<BuffEntry> Values = []; }

public enum EBreakdownType { None, Broken, Destroyed, Unbreakable }

public enum EToolType { Unlocker, Weapon, Light }

public enum EWeaponType { Melee, Range }

public enum EDamageType { None, Shock, Sound, Flash, Physical }

public enum EApplyTo { None, Self, Target }
