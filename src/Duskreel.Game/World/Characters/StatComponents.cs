namespace Ecs.Character;

/// <summary>The raw stats of the character's level.</summary>
[Character]
public sealed class BaseCharacterComponent : IComponent { public CharacterStats Value; }

/// <summary>The stats with every active buff folded in.</summary>
[Character]
public sealed class BuffedCharacterComponent : IComponent { public BuffedCharacter Value; }

/// <summary>Walking speed in metres a second.</summary>
[Character]
public sealed class MovementSpeedComponent : IComponent { public float Value; }

/// <summary>How high the character jumps.</summary>
[Character]
public sealed class JumpPowerComponent : IComponent { public float Value; }

/// <summary>Hearing range; a character has it only once a buff has changed it.</summary>
[Character, Game]
public sealed class HearingComponent : IComponent { public float Range; }

/// <summary>Sight range, present only once a buff has changed it.</summary>
[Character]
public sealed class VisionComponent : IComponent { public float Range; }

/// <summary>How well the character notices others.</summary>
[Character]
public sealed class ObservationComponent : IComponent { public float Value; }

/// <summary>The upper bound of observation.</summary>
[Character]
public sealed class MaxObservationComponent : IComponent { public float Value; }

/// <summary>How hard the character is to see.</summary>
[Character]
public sealed class StealthComponent : IComponent { public float Value; }

/// <summary>The upper bound of stealth.</summary>
[Character]
public sealed class MaxStealthComponent : IComponent { public float Value; }

/// <summary>How quietly the character acts.</summary>
[Character]
public sealed class QuietnessComponent : IComponent { public float Value; }

/// <summary>The upper bound of quietness.</summary>
[Character]
public sealed class MaxQuietnessComponent : IComponent { public float Value; }

/// <summary>The chance that an NPC searches a shelter it passes.</summary>
[Character]
public sealed class CheckShelterChanceComponent : IComponent { public float Value; }

/// <summary>The kinds of damage that an NPC ignores.</summary>
[Character]
public sealed class ResistsComponent : IComponent { public List<EDamageType> Values = []; }
