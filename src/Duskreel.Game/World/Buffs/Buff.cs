namespace Ecs.Character;

public enum EBuffType
{
    /// <summary>Lasts until it is removed.</summary>
    Trigger,

    /// <summary>Lasts until its end time.</summary>
    Temporary,

    /// <summary>Applies its psyche effects once a second until its end time.</summary>
    EverySecond,

    /// <summary>Applies its effects once and is not kept.</summary>
    OneShot,
}

public enum EBuffModifier { Added, Removed }

/// <summary>A change to one stat.</summary>
public readonly record struct Effect(ECharacterStat Type, Stat Stat);

/// <summary>A buff as a character wears it. Whoever gave it may keep the object, to take it off again.</summary>
public abstract class ABuff(BuffId id)
{
    public BuffId Id => id;
    public bool IsDisable { get; set; }
    public abstract List<Effect> Effects { get; }
    public abstract EBuffType Type { get; }

    /// <summary>In seconds of real time since start-up.</summary>
    public abstract double EndTime { get; }

    public override string ToString() => $"Buff[{Id}]";
}

public sealed class CharacterBuff(BuffId id, List<Effect> effects, EBuffType type, double endTime = double.MaxValue) : ABuff(id)
{
    public override List<Effect> Effects => effects;
    public override EBuffType Type => type;
    public override double EndTime => endTime;
}

/// <summary>An entry in a character's queue of buff changes.</summary>
public sealed record BuffModifier(ABuff Buff, EBuffModifier Modifier);
