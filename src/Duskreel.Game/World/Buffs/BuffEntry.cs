namespace Ecs.Character;

/// <summary>An authored change to one stat: an amount added and a share gained.</summary>
public readonly record struct EffectEntry(ECharacterStat Stat, float Count = 0, float Multiplier = 0);

/// <summary>A row of the buff table.</summary>
public sealed class BuffEntry
{
    public BuffId Id;
    public List<EffectEntry> Effects = [];
    public EBuffType Type;
    public float Duration;

    public List<Effect> GetBuffEffects() => Effects.ConvertAll(row => new Effect(row.Stat, new Stat(row.Count, row.Multiplier)));

    /// <param name="now">Seconds of real time since start-up.</param>
    public ABuff CreateNewBuff(double now) => new CharacterBuff(Id, GetBuffEffects(), Type, now + Duration);
}
