namespace Duskreel.Items;

[Install("Game")]
public sealed class PlaySoundItemUseCommand(ISoundController sounds) : IItemUseCommand
{
    public bool Accept(GameEntity agent, ItemsEntity item) => SoundOf(item) != SoundId.None;

    public void Apply(GameEntity agent, ItemsEntity item) => sounds.Play(SoundOf(item));

    // A tool's own sound is for when it does its work.
    private static SoundId SoundOf(ItemsEntity item) =>
        item.ItemType.Value.IsInteractable() ? SoundId.SelectItem : item.SoundId.Value;
}

/// <summary>Sets a noise-maker down a step ahead of the agent.</summary>
[Install("Game")]
public sealed class NoiseSourceConsumableUseCommand(IPointsOfInterestFactory noises)
    : AItemUseCommand(EItemType.NoiseSourceConsumable)
{
    public override void Apply(GameEntity agent, ItemsEntity item) =>
        noises.Create(
            new PointOfInterestId(item.ItemId.Value), agent.Position.Value + agent.Rotation.Value.Rotate(Vector3.UnitZ));
}

/// <summary>Gives a consumable's buffs, made afresh so that their time runs from the use and not from the finding.</summary>
[Install("Game")]
public sealed class ConsumableBuffItemCommand(CharacterContext characters, IBuffsDatabase buffs, IClock clock)
    : AItemUseCommand(EItemType.Consumable)
{
    public override void Apply(GameEntity agent, ItemsEntity item)
    {
        var fresh = item.Buffs.Values.ConvertAll(buff => buffs.Get(buff.Id).CreateNewBuff(clock.Time));
        characters.QueueBuffs(agent.Id.Value, fresh, EBuffModifier.Added);
    }
}

[Install("Game")]
public sealed class ConsumeItemCommand() : AItemUseCommand(EItemType.Consumable, EItemType.NoiseSourceConsumable)
{
    public override void Apply(GameEntity agent, ItemsEntity item) => item.ReplaceQuantity(item.Quantity.Value - 1);
}

/// <summary>Counts the items that are used up.</summary>
[Install("Game")]
public sealed class ItemUseStatistics(IItemStatistics statistics)
    : AItemUseCommand(EItemType.Consumable, EItemType.NoiseSourceConsumable), IOnBoxOpenedListener
{
    public override void Apply(GameEntity agent, ItemsEntity item) => statistics.Use(item.ItemId.Value);

    public void OnBoxOpened(GameEntity agent, ItemId box) => statistics.Use(box);
}
