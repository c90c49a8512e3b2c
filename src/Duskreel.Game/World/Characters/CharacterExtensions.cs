namespace Duskreel.World;

/// <summary>Reads a character's stats and queues changes to them, which the buff and psyche systems then apply.</summary>
public static class CharacterExtensions
{
    public static void AddStats(this CharacterEntity character, CharacterStats stats)
    {
        character.AddBaseCharacter(stats);
        character.AddBuffedCharacter(stats.ConvertToBuffedCharacter());
        character.AddMovementSpeed(stats.MovementSpeed);
        character.AddPsyche(stats.Psyche);
        character.AddMinPsyche(0);
        character.AddMaxPsyche(stats.Psyche);
        character.AddPsycheModifier([]);
        character.AddStealth(stats.Stealth);
        character.AddMaxStealth(1);
        character.AddQuietness(stats.Quietness);
        character.AddMaxQuietness(1);
        character.AddObservation(stats.Observation);
        character.AddMaxObservation(1);
    }

    /// <summary>Heals or, with a negative value, harms. Psyche is the only stat that takes modifiers.</summary>
    public static void AddModifier(this CharacterEntity character, ECharacterStat stat, float value)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(stat, ECharacterStat.Psyche);
        character.PsycheModifier.Values.Add(value);
        character.ReplacePsycheModifier(character.PsycheModifier.Values);
    }

    public static float GetValueByStat(this CharacterEntity character, ECharacterStat stat) => stat switch
    {
        ECharacterStat.Psyche => character.Psyche.Value,
        ECharacterStat.Stealth => character.Stealth.Value,
        ECharacterStat.Observation => character.Observation.Value,
        ECharacterStat.MaxPsyche => character.MaxPsyche.Value,
        ECharacterStat.Hearing => character.Hearing.Range,
        ECharacterStat.Vision => character.Vision.Range,
        ECharacterStat.MovementSpeed => character.MovementSpeed.Value,
        ECharacterStat.Quietness => character.Quietness.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(stat), stat, null),
    };

    public static bool IsEnoughStat(this CharacterEntity character, ECharacterStat stat, float value) =>
        value <= character.GetValueByStat(stat);

    public static void AddBuff(this CharacterEntity character, BuffEntry entry, GameTime time) =>
        character.AddBuff(entry.CreateNewBuff(time.RealTime));

    public static void AddBuff(this CharacterEntity character, ABuff buff) => character.Queue(buff, EBuffModifier.Added);

    /// <summary>Takes off the earliest active buff of that id, if there is one.</summary>
    public static void RemoveBuff(this CharacterEntity character, BuffId id)
    {
        if (character.FindBuff(id) is { } buff) character.RemoveBuff(buff);
    }

    public static void RemoveBuff(this CharacterEntity character, ABuff buff) => character.Queue(buff, EBuffModifier.Removed);

    /// <summary>The earliest active buff of that id. One that is still queued is not found.</summary>
    public static ABuff? FindBuff(this CharacterEntity character, BuffId id) =>
        character.Buffs.Values.Find(buff => buff.Id == id);

    /// <summary>
    /// Psyche is spent. The flag follows a value written outside the psyche step a frame later, and nothing may heal the
    /// character in between.
    /// </summary>
    public static bool IsSpent(this CharacterEntity character) => character.IsDead || character.Psyche.Value <= 0;

    private static void Queue(this CharacterEntity character, ABuff buff, EBuffModifier change)
    {
        character.BuffModifier.Values.Add(new BuffModifier(buff, change));
        character.ReplaceBuffModifier(character.BuffModifier.Values);
    }
}
