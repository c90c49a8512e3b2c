namespace Ecs.Storekeeper;

/// <summary>A cell's hold on its item. It keeps the cell's empty flag and the item's cell id in step.</summary>
public sealed class CellModel(StorekeeperEntity cell)
{
    /// <summary>The stack in the cell, if there is one.</summary>
    public ItemsEntity? Item { get; private set; }

    public ItemInstanceId Target => Item?.ItemInstanceId.Value ?? ItemInstanceId.None;

    public ItemId ItemId => Item?.ItemId.Value ?? ItemId.None;

    public int Quantity => Item?.Quantity.Value ?? 0;

    public bool IsEmpty => cell.IsEmpty;

    private ItemsEntity Held => Item ?? throw new InvalidOperationException($"{cell.CellId.Value} holds nothing.");

    /// <summary>The caller resets the cell that the item came from.</summary>
    public void SetItem(ItemsEntity item, int quantity)
    {
        Item = item;
        item.ReplaceCellId(cell.CellId.Value);
        SetQuantity(quantity);
    }

    public void Add(int count) => SetQuantity(Quantity + count);

    /// <summary>A stack that runs out leaves the cell; the item systems destroy it.</summary>
    public void Remove(int count)
    {
        Held.ReplaceQuantity(Quantity - count);
        if (Quantity <= 0) Reset();
    }

    public bool Contains(ItemId itemId) => Quantity > 0 && ItemId == itemId;

    /// <summary>Lets go of the item, so that the cell can take another at once.</summary>
    public void Reset()
    {
        if (Item is { HasCellId: true } && Item.CellId.Value == cell.CellId.Value) Item.RemoveCellId();
        Item = null;
        cell.IsEmpty = true;
    }

    public override string ToString() => IsEmpty ? "Empty" : $"Target[{ItemId}], Quantity[{Quantity}]";

    private void SetQuantity(int quantity)
    {
        Held.ReplaceQuantity(quantity);
        cell.IsEmpty = quantity == 0;
    }
}
