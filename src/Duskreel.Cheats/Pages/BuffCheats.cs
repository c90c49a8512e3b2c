namespace Ui.Cheats;

/// <summary>Any buff of the buff table. A lasting buff is switched on and off; any other is added again at each press.</summary>
[Install("Cheats")]
public sealed class BuffCheats(IBuffsDatabase buffs, CharacterContext characters, GameTime time) : ACheat
{
    private readonly List<BuffId> _instantActiveBuffs = [];
    private CharacterEntity _player = null!;

    public override string Name => "Buffs";

    public override int Order => 90;

    public override void Create()
    {
        _player = characters.PlayerEntity!;
        foreach (var buff in buffs.Values)
            AddButton(buff.Id.ToString(), () => OnBuff(buff));
    }

    private void OnBuff(BuffEntry entry)
    {
        if (entry.Type == EBuffType.Trigger)
        {
            if (_instantActiveBuffs.Remove(entry.Id))
            {
                if (_player.FindBuff(entry.Id) is { } worn) worn.IsDisable = true;
                return;
            }

            _instantActiveBuffs.Add(entry.Id);
        }

        _player.AddBuff(entry.CreateNewBuff(time.RealTime));
    }
}
