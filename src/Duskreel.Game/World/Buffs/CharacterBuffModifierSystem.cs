/*
 * Works through a character's queued buff changes in the order they were queued. Putting a buff on
 * applies its effects and then lists it as worn; taking it off reverses them, provided it is still
 * worn. Running totals are kept in BuffedCharacter, and components such as Stealth or
 * MovementSpeed are rewritten from them. Psyche and MaxPsyche have no total here: the first is
 * passed on to the psyche system, the second is changed directly.
 */
namespace Duskreel.World;

/// <summary>Puts queued buffs on and takes them off, with their effects on the character's stats.</summary>
[Install("Game")]
public sealed class CharacterBuffModifierSystem(CharacterContext characters)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.BuffModifier.Added()))
{
    protected override bool Filter(CharacterEntity character) => character.HasBuffModifier;

    protected override void Execute(CharacterEntity character)
    {
        // Nothing called from this loop may queue a buff change on the same character, since
        // altering the list during enumeration throws.
        foreach (var (buff, change) in character.BuffModifier.Values)
        {
            if (change == EBuffModifier.Added)
                ActivateBuff(character, buff);
            else
                DeactivateBuff(character, buff);
        }

        character.BuffModifier.Values.Clear();
    }

    private static void ActivateBuff(CharacterEntity character, ABuff buff)
    {
        ApplyEffects(character, buff, isPutOn: true);
        // A one-shot buff never enters the worn list, so a later removal finds nothing and its
        // effects stay.
        if (buff.Type == EBuffType.OneShot) return;

        character.Buffs.Values.Add(buff);
        character.ReplaceBuffs(character.Buffs.Values);
    }

    private static void DeactivateBuff(CharacterEntity character, ABuff buff)
    {
        // A buff may expire in the very frame in which its giver removes it.
        if (!character.Buffs.Values.Remove(buff)) return;

        ApplyEffects(character, buff, isPutOn: false);
        character.ReplaceBuffs(character.Buffs.Values);
    }

    private static void ApplyEffects(CharacterEntity character, ABuff buff, bool isPutOn)
    {
        // This is a copy of a struct: effects change it by ref, and the totals are lost unless
        // ReplaceBuffedCharacter writes them back.
        var stats = character.BuffedCharacter.Value;
        foreach (var effect in buff.Effects) Apply(character, ref stats, effect, isPutOn);
        character.ReplaceBuffedCharacter(stats);
    }

    private static void Apply(CharacterEntity character, ref BuffedCharacter stats, Effect effect, bool isPutOn)
    {
        switch (effect.Type)
        {
            case ECharacterStat.Psyche:
                // Queues a heal or harm when put on; taking the buff off gives nothing back.
                if (isPutOn) character.AddModifier(ECharacterStat.Psyche, effect.Stat.Value);
                break;
            case ECharacterStat.MaxPsyche:
                var most = character.MaxPsyche.Value;
                // With no running total, the old maximum is worked out backwards. For 100 and an
                // effect of amount 20 and share 0.5, putting on gives (100 + 20) * 1.5 = 180, and
                // Undo gives 180 / 1.5 - 20 = 100.
                character.ReplaceMaxPsyche(isPutOn ? most + effect.Stat : Undo(most, effect.Stat));
                // Psyche is cut to a lowered maximum, but a raised one does not heal.
                character.ReplacePsyche(MathF.Min(character.Psyche.Value, character.MaxPsyche.Value));
                break;
            case ECharacterStat.Stealth:
                // The cap touches the component, not the total, so removal can return to the
                // start: 0.75 plus 0.5 keeps a total of 1.25, shows 1 under a maximum of 1, and
                // goes back to 0.75.
                character.ReplaceStealth(MathF.Min(Change(ref stats.Stealth).Value, character.MaxStealth.Value));
                break;
            case ECharacterStat.Observation:
                character.ReplaceObservation(MathF.Min(Change(ref stats.Observation).Value, character.MaxObservation.Value));
                break;
            case ECharacterStat.Quietness:
                character.ReplaceQuietness(MathF.Min(Change(ref stats.Quietness).Value, character.MaxQuietness.Value));
                break;
            case ECharacterStat.MovementSpeed:
                character.ReplaceMovementSpeed(MathF.Max(Change(ref stats.MovementSpeed).Value, 0));
                break;
            case ECharacterStat.Hearing:
                character.ReplaceHearing(Change(ref stats.HearingRange).Amount);
                break;
            case ECharacterStat.Vision:
                character.ReplaceVision(Change(ref stats.VisionRange).Amount);
                break;
            case ECharacterStat.VisionAngle:
                // Changes the total alone; no component is written for the angle.
                Change(ref stats.VisionAngle);
                break;
            default:
                throw new ArgumentOutOfRangeException(effect.Type.ToString());
        }

        Stat Change(ref Stat stat) => stat = isPutOn ? stat + effect.Stat : stat - effect.Stat;
    }

    /// <summary>The number that an effect was added to, as far as it can be told.</summary>
    private static float Undo(float value, Stat effect) =>
        effect.Multiply is 0 or 1 ? value - effect : MathF.Max((value - effect.Add) / effect.Multiply - effect.Amount, 0);
}
