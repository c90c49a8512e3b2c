namespace Duskreel.Items;

/// <summary>Marks a stack that has run out.</summary>
[Install("Game")]
public sealed class ItemDestroySystem(ItemsContext items) : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.Quantity.Added()))
{
    protected override bool Filter(ItemsEntity item) => item.HasQuantity && item.Quantity.Value <= 0;

    protected override void Execute(ItemsEntity item) => item.IsDestroyed = true;
}

/// <summary>Breaks or marks an item that has worn out.</summary>
[Install("Game")]
public sealed class ChangeDurabilitySystem(ItemsContext items)
    : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.Durability.Added()))
{
    private const float WornOutBelow = 0.01f;

    protected override bool Filter(ItemsEntity item) => item.HasDurability;

    protected override void Execute(ItemsEntity item)
    {
        var isWornOut = item.Durability.Value < WornOutBelow;
        if (item.BreakdownType.Value == EBreakdownType.Broken) item.IsBroken = isWornOut;
        if (item.BreakdownType.Value == EBreakdownType.Destroyed && isWornOut) item.IsDestroyed = true;
    }
}

/// <summary>Empties the cell of a marked item.</summary>
[Install("Game")]
public sealed class ItemResetCellSystem(ItemsContext items, StorekeeperContext storekeeper)
    : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.Destroyed.Added()))
{
    protected override bool Filter(ItemsEntity item) => item.IsDestroyed && item.HasCellId;

    protected override void Execute(ItemsEntity item)
    {
        var cell = storekeeper.Cell(item.CellId.Value);
        cell.CellModel.Value.Reset();

        // The container was looked over earlier in this pass, while the item still lay in it.
        var container = storekeeper.ContainerOf(cell);
        container.IsEmpty = storekeeper.HoldsNothing(container);
        container.IsChanged = true;
    }
}

/// <summary>Destroys the marked items.</summary>
[Install("Game")]
public sealed class ItemDestroyedSystem(ItemsContext items)
    : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.Destroyed.Added()))
{
    protected override bool Filter(ItemsEntity item) => item.IsDestroyed;

    protected override void Execute(ItemsEntity item) => item.Destroy();
}
