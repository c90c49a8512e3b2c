namespace Duskreel.Items;

/// <summary>Tells the windows whether items of its kind may be used now.</summary>
public interface ICanItemUseHandler
{
    bool Accept(GameEntity agent, ItemsEntity item);
    bool CanUse(GameEntity agent, ItemsEntity item);
}

public abstract class ACanItemUseHandler(params EItemType[] types) : ICanItemUseHandler
{
    public bool Accept(GameEntity agent, ItemsEntity item) => Array.IndexOf(types, item.ItemType.Value) >= 0;

    public virtual bool CanUse(GameEntity agent, ItemsEntity item) => true;
}

[Install("Game")]
public sealed class ToolItemUseProvider() : ACanItemUseHandler(EItemType.Weapon, EItemType.Tool);

[Install("Game")]
public sealed class NoiseSourceConsumableUseProvider() : ACanItemUseHandler(EItemType.NoiseSourceConsumable);

[Install("Game")]
public sealed class EquipItemUseProvider() : ACanItemUseHandler(EItemType.Belt, EItemType.Backpack, EItemType.Flashlight);

/// <summary>Keeps a remedy from being wasted at full psyche.</summary>
[Install("Game")]
public sealed class ConsumableItemUseProvider(IItemsBlockDatabase blockers, CharacterContext characters)
    : ACanItemUseHandler(EItemType.Consumable)
{
    public override bool CanUse(GameEntity agent, ItemsEntity item)
    {
        if (blockers.Get(item.ItemId.Value) is not { } blocker) return true;
        if (blocker.Parameter != nameof(ECharacterStat.Psyche))
            throw new InvalidOperationException($"No parameter for: [{blocker.Parameter}]");

        var character = characters.GetEntityWithId(agent.Id.Value)!;
        return character.Psyche.Value < character.MaxPsyche.Value;
    }
}

/// <summary>Keeps a box from being opened while the wallet is full of what it gives.</summary>
[Install("Game")]
public sealed class BoxItemUseProvider(
    IItemsBlockDatabase blockers, IItemsDatabase table, IProductDatabase products, IInventory wallet,
    GameSettings settings, SharedContextProvider shared)
    : ACanItemUseHandler(EItemType.Box)
{
    public override bool CanUse(GameEntity agent, ItemsEntity item)
    {
        if (blockers.Get(item.ItemId.Value) is not { } blocker) return true;

        var currency = new ItemId(blocker.Parameter);
        if (products.Get(item.ProductId.Value)?.Outcome.List.Any(record => record.Id == currency) != true)
            throw new InvalidOperationException($"Incorrect item: [{item.ItemId.Value}]");
        return wallet.Count(currency) < Full(currency);
    }

    // Energy's stack leaves room for the bonus, so the wallet is full of it at the player's own maximum.
    private int Full(ItemId currency) => currency == ItemId.Energy
        ? settings.MaxEnergy + shared.Context.PlayerEntity!.AdditionalEnergy.Value
        : table.Get(currency).StackSize;
}
