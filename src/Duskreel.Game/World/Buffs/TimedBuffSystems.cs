/*
 * Looks after worn buffs as time passes. BuffTickSystem queues psyche changes on one timer shared
 * by all characters, and EndBuffSystem queues removals. Neither edits the worn list, which the
 * reactive buff system does later, so both can enumerate it.
 */
namespace Duskreel.World;

/// <summary>Repeats the psyche effects of every-second buffs.</summary>
[Install("Game")]
public sealed class BuffTickSystem(CharacterContext characters, GameTime time) : IUpdateSystem
{
    private readonly Group<CharacterEntity> _characters =
        characters.GetGroup(CharacterMatcher.AllOf(CharacterMatcher.BaseCharacter, CharacterMatcher.Buffs));

    private double _nextTick;

    public void Update()
    {
        if (time.RealTime < _nextTick) return;

        // Counted from now rather than from the missed due time, so a long frame yields one tick
        // and no catching up.
        _nextTick = time.RealTime + 1;
        foreach (var character in _characters)
        {
            if (character.IsSpent()) continue;

            foreach (var buff in character.Buffs.Values)
            {
                if (buff is { Type: EBuffType.EverySecond, IsDisable: false }) OnTick(character, buff);
            }
        }
    }

    private static void OnTick(CharacterEntity character, ABuff buff)
    {
        foreach (var effect in buff.Effects)
        {
            // Other effects were applied once when the buff was put on; repeating them would stack
            // them.
            if (effect.Type == ECharacterStat.Psyche) character.AddModifier(effect.Type, effect.Stat.Value);
        }
    }
}

/// <summary>Queues the removal of buffs that are disabled or whose time is up, on the dead as well.</summary>
[Install("Game")]
public sealed class EndBuffSystem(CharacterContext characters, GameTime time) : IUpdateSystem
{
    private readonly Group<CharacterEntity> _characters = characters.GetGroup(CharacterMatcher.Buffs);

    public void Update()
    {
        foreach (var character in _characters)
        foreach (var buff in character.Buffs.Values)
        {
            var isTimed = buff.Type is EBuffType.Temporary or EBuffType.EverySecond;
            // A buff still worn at the next update is queued again, which is harmless because the
            // second removal finds nothing.
            if (buff.IsDisable || (isTimed && buff.EndTime < time.RealTime)) character.RemoveBuff(buff);
        }
    }
}
