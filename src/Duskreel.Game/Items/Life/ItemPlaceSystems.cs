namespace Duskreel.Items;

/// <summary>Keeps an item's container in step with its cell.</summary>
[Install("Game")]
public sealed class ChangeItemContainerSystem(ItemsContext items, StorekeeperContext storekeeper)
    : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.CellId.Added()))
{
    protected override bool Filter(ItemsEntity item) => item.HasCellId;

    protected override void Execute(ItemsEntity item) =>
        item.ReplaceContainerOwner(storekeeper.Cell(item.CellId.Value).ContainerOwner.Value);
}

/// <summary>Marks the container of an item that moved, changed in number or wore.</summary>
[Install("Game")]
public sealed class ChangedCellSystem(ItemsContext items, StorekeeperContext storekeeper) : ReactiveSystem<ItemsEntity>(
    items.On(ItemsMatcher.CellId.Added(), ItemsMatcher.Quantity.AddedOrRemoved(), ItemsMatcher.Durability.AddedOrRemoved()))
{
    protected override bool Filter(ItemsEntity item) => item.HasCellId;

    protected override void Execute(ItemsEntity item) => storekeeper.SetCellContainerChanged(storekeeper.Cell(item.CellId.Value));
}

/// <summary>Resizes an item's inner container when its cell counts change.</summary>
[Install("Game")]
public sealed class ItemResizeContainerSystem(ItemsContext items, IChangeCellsController cells)
    : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.CellSettings.Added()))
{
    protected override bool Filter(ItemsEntity item) => item.HasCellSettings;

    protected override void Execute(ItemsEntity item) => cells.OnChangeCellSettings(item.Id.Value, EContainerType.ItemContainer);
}
