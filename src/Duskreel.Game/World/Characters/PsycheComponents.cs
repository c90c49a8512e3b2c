namespace Ecs.Character;

/// <summary>The character's health.</summary>
[Character]
public sealed class PsycheComponent : IComponent { public float Value; }

/// <summary>The lower bound of psyche; a tutorial may raise it.</summary>
[Character]
public sealed class MinPsycheComponent : IComponent { public float Value; }

/// <summary>The upper bound of psyche.</summary>
[Character]
public sealed class MaxPsycheComponent : IComponent { public float Value; }

/// <summary>Pending changes of psyche: positive heals, negative harms.</summary>
[Character]
public sealed class PsycheModifierComponent : IComponent { public List<float> Values = []; }

/// <summary>Psyche is spent.</summary>
[Character]
public sealed class DeadComponent : IComponent;
