namespace Ecs.Character;

/// <summary>The buffs that a character wears, or that an item or a trigger gives.</summary>
[Character, Items, Structure]
public sealed class BuffsComponent : IComponent { public List<ABuff> Values = []; }

/// <summary>Buff additions and removals not yet applied.</summary>
[Character, Items]
public sealed class BuffModifierComponent : IComponent { public List<BuffModifier> Values = []; }

/// <summary>The two buffs that an NPC wears while alerted.</summary>
[Character]
public sealed class AlertBuffsComponent : IComponent
{
    public ABuff Sensors = null!;
    public ABuff Movement = null!;
}
