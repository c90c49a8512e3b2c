namespace Duskreel.Items;

/// <summary>Moves tools and weapons between the inventory and the quick slots.</summary>
public interface IToolEquipProcessor
{
    /// <summary>Takes the first free quick slot, or else trades places with the first one.</summary>
    void PutIntoQuickSlot(GameEntity agent, ItemsEntity item);

    void ReturnFromQuickSlot(GameEntity agent, ItemsEntity item);
}

[Install("Game")]
public sealed class ToolEquipProcessor(
    ICellSwapProcessor swaps, ContainersHelper helper, ItemPutChecker checker, StorekeeperContext storekeeper, IPopupMessagesController toasts)
    : IToolEquipProcessor
{
    public void PutIntoQuickSlot(GameEntity agent, ItemsEntity item)
    {
        List<StorekeeperEntity> slots = [];
        helper.CollectQuickSlotCells(agent.Id.Value, slots);
        var from = storekeeper.Cell(item.CellId.Value);
        // A full row trades places with the first slot that holds something else that may go where this one lies: a trade
        // of like for like would change nothing that the player can see. With none, he is told.
        if ((slots.Find(slot => slot.IsEmpty) ?? slots.Find(slot => slot.CellModel.Value.ItemId != item.ItemId.Value
                && checker.CanSwapCells(from, slot) == ESwapCellResult.Success)) is { } to)
            swaps.Swap(from, to);
        else
            toasts.ShowImmediate(new LocalizationKey("Ui.Message.QuickSlotsFull"));
    }

    public void ReturnFromQuickSlot(GameEntity agent, ItemsEntity item)
    {
        if (helper.FindEmptyInventoryCell(agent.Id.Value) is { } free) swaps.Swap(item.CellId.Value, free.CellId.Value);
        else toasts.ShowInventoryIsFull();
    }
}
