/*
 * Collects and applies changes of psyche. ParameterTickSystem queues regeneration through
 * AddModifier, into the same list that buffs use. CharacterPsycheModifierSystem then sums that
 * list, empties it and writes one bounded value.
 */
namespace Duskreel.World;

/// <summary>Applies the sum of a frame's psyche changes, within the character's bounds.</summary>
[Install("Game")]
public sealed class CharacterPsycheModifierSystem(CharacterContext characters)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.PsycheModifier.Added()))
{
    /// <summary>
    /// The count check stops the emptied list, which Execute puts back with Replace, from being
    /// processed again.
    /// </summary>
    protected override bool Filter(CharacterEntity character) => character.HasPsyche && character.PsycheModifier.Values.Count > 0;

    protected override void Execute(CharacterEntity character)
    {
        var changes = character.PsycheModifier.Values;
        // Bounds apply to the sum, so changes offset each other: 10 with -15 and +10 ends at 5,
        // not at 0 and then 10.
        var psyche = character.Psyche.Value + changes.Sum();
        var least = character.HasMinPsyche ? character.MinPsyche.Value : psyche;
        changes.Clear();
        character.ReplacePsycheModifier(changes);
        character.ReplacePsyche(psyche < least ? least : MathF.Min(psyche, character.MaxPsyche.Value));
    }
}

/// <summary>Regenerates psyche once for each second of the wall clock that it sees.</summary>
[Install("Game")]
public sealed class ParameterTickSystem(IClock clock, CharacterContext characters) : IUpdateSystem
{
    private readonly Group<CharacterEntity> _characters = characters.GetGroup(CharacterMatcher.BuffedCharacter);
    private long _lastTick = -1;

    public void Update()
    {
        var second = clock.Timestamp;
        // Several skipped seconds give one regeneration, and a clock set back gives none until it
        // passes the last tick.
        if (_lastTick >= second) return;

        _lastTick = second;
        foreach (var character in _characters)
        {
            var regained = character.BuffedCharacter.Value.PsycheRegeneration.Value;
            if (regained > 0 && !character.IsSpent()) character.AddModifier(ECharacterStat.Psyche, regained);
        }
    }
}
