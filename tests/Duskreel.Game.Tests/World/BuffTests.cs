/*
 * Tests how buffs and modifiers change the player's stats over game time. Each test gets a fresh
 * room with regeneration switched off, so that psyche moves only by what the test adds. Wear gives
 * the player a buff, waits let it act, and the stats and the list of kept buffs are then compared.
 */
namespace Duskreel.Game.Tests.World;

public sealed class BuffTests : IDisposable
{
    private readonly GameDriver _game = BareRoom.Enter();
    private readonly CharacterEntity _player;

    public BuffTests()
    {
        _player = _game.Get<CharacterContext>().PlayerEntity!;
        SetRegeneration(0);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 25 - 30 + 10 = 5; clamping after each change would give 10 instead. With a floor of 20 the
    /// sum is raised to 20, and 130 - 20 = 110 is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 5)]
    [InlineData(25, 20, 20)]
    [InlineData(130, 0, 100)]
    public void Psyche_changes_of_one_frame_are_summed_before_they_are_clamped(float start, float least, float expected)
    {
        _player.ReplacePsyche(start);
        _player.ReplaceMinPsyche(least);
        _player.AddModifier(ECharacterStat.Psyche, -30);
        _player.AddModifier(ECharacterStat.Psyche, 10);
        _game.Frames();

        Assert.Equal(expected, _player.Psyche.Value);
    }

    /// <summary>
    /// The count is added before the multiplier acts: (100 + 20) * 1.5 = 180. Speed starts at 3, so
    /// a multiplier of -2 would give -3 and stops at 0; stealth stops at 1.
    /// </summary>
    [Theory]
    [InlineData(ECharacterStat.MovementSpeed, 0, 0.5f, 4.5f)]
    [InlineData(ECharacterStat.MovementSpeed, 0, -2, 0)]
    [InlineData(ECharacterStat.Stealth, 5, 0, 1)]
    [InlineData(ECharacterStat.MaxPsyche, 0, 0.5f, 150)]
    [InlineData(ECharacterStat.MaxPsyche, 20, 0.5f, 180)]
    [InlineData(ECharacterStat.MaxPsyche, -40, 0, 60)]
    public void Buff_is_taken_back_exactly_once_however_often_it_is_removed(
        ECharacterStat stat, float count, float multiplier, float buffed)
    {
        var before = _player.GetValueByStat(stat);
        var buff = Wear(EBuffType.Trigger, stat, count, multiplier);
        _game.Wait(1);
        Assert.Equal(buffed, _player.GetValueByStat(stat), 3);
        Assert.True(_player.Psyche.Value <= _player.MaxPsyche.Value);

        // The buff is ended in two ways within one frame, yet its effect may be taken off only
        // once.
        buff.IsDisable = true;
        _player.RemoveBuff(buff.Id);
        _game.Frames();
        Assert.Equal(before, _player.GetValueByStat(stat), 3);
        Assert.Empty(_player.Buffs.Values);
    }

    [Fact]
    public void Drain_acts_at_once_and_then_every_second_until_it_ends()
    {
        Wear(EBuffType.EverySecond, ECharacterStat.Psyche, -2, seconds: 3);
        _game.Frames();
        Assert.InRange(_player.Psyche.Value, 96, 98);

        _game.Wait(6);
        // Three seconds make four drains, at 0, 1, 2 and 3: 100 - 4 * 2 = 92.
        Assert.Equal(92, _player.Psyche.Value);
        Assert.Empty(_player.Buffs.Values);
    }

    [Fact]
    public void One_shot_is_never_kept_and_so_never_taken_back()
    {
        Wear(EBuffType.OneShot, ECharacterStat.MovementSpeed, 1, seconds: 0);
        _game.Wait(1);

        Assert.Equal(4, _player.MovementSpeed.Value);
        Assert.Empty(_player.Buffs.Values);
    }

    [Fact]
    public void Regeneration_does_not_catch_up_and_nothing_heals_a_psyche_that_has_just_run_out()
    {
        SetRegeneration(1);
        _player.ReplacePsyche(50);
        // Five minutes pass in one jump but bring a single point, not 300.
        _game.AdvanceClock(TimeSpan.FromMinutes(5));
        Assert.Equal(51, _player.Psyche.Value);

        Wear(EBuffType.EverySecond, ECharacterStat.Psyche, 3, seconds: 10);
        _game.Frames();
        // Both the regeneration and the healing buff are still active here, and neither may lift
        // the psyche from 0.
        _player.ReplacePsyche(0);
        _game.AdvanceClock(TimeSpan.FromSeconds(1)).Wait(1.1f);
        Assert.Equal(0, _player.Psyche.Value);
    }

    private ABuff Wear(EBuffType type, ECharacterStat stat, float count, float multiplier = 0, float seconds = 0)
    {
        var entry = new BuffEntry { Id = new("Test"), Type = type, Duration = seconds, Effects = [new(stat, count, multiplier)] };
        _player.AddBuff(entry, _game.Runtime.Time);
        // The newest buff is last in the list, so this is the one just added.
        return _player.BuffModifier.Values[^1].Buff;
    }

    private void SetRegeneration(float perSecond) =>
        _player.ReplaceBuffedCharacter(_player.BuffedCharacter.Value with { PsycheRegeneration = new(perSecond) });
}
