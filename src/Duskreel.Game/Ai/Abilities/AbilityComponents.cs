namespace Ecs.Abilities;

/// <summary>The row that the ability was made from.</summary>
[Ability]
public sealed class AbilityIdComponent : IComponent { public AbilityId Value; }

/// <summary>The kind of ability.</summary>
[Ability]
public sealed class AbilityTypeComponent : IComponent { [Index] public EAbilityType Value; }

/// <summary>The animation played when it is cast.</summary>
[Ability]
public sealed class AnimationIdComponent : IComponent { public string Value = ""; }

/// <summary>The ability's numbers.</summary>
[Ability]
public sealed class ParametersComponent : IComponent { public Dictionary<EAbilityParameter, float> Values = []; }

/// <summary>The ability rests after a cast.</summary>
[Ability]
public sealed class CooldownComponent : IComponent;

/// <summary>How many seconds it rests.</summary>
[Ability]
public sealed class CooldownTimeComponent : IComponent { public float Value; }

/// <summary>The whole second of real time at which the rest ends.</summary>
[Ability]
public sealed class EndCooldownTimeComponent : IComponent { public long Value; }

/// <summary>The seconds that an aura has charged.</summary>
[Ability]
public sealed class FloatComponent : IComponent { public float Value; }

public enum EAbilityType { Attack, Passive, Buff, Aura }

public enum EAbilityParameter { Radius, Distance, Time, MinDistance }
