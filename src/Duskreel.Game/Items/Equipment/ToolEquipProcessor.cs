namespace Duskreel.Items;

/// <summary>Moves tools and weapons between the inventory and the quick slots.</summary>
public interface IToolEquipProcessor
{
    /// <summary>Takes the first free quick slot, or else trades places with the first one.</summary>
    void PutIntoQuickSlot(GameEntity agent, ItemsEntity item);

    void ReturnFromQuickSlot(GameEntity agent, ItemsEntity item);
}

[Install("Game")]
public sealed class ToolEquipProcessor(ICellSwapProcessor swaps, ContainersHelper helper, IPopupMessagesController toasts)
    : IToolEquipProcessor
{
    public void PutIntoQuickSlot(GameEntity agent, ItemsEntity item)
    {
        List<StorekeeperEntity> slots = [];
        helper.CollectQuickSlotCells(agent.Id.Value, slots);
        if (slots.Count > 0) swaps.Swap(item.CellId.Value, (slots.Find(slot => slot.IsEmpty) ?? slots[0]).CellId.Value);
    }

    public void ReturnFromQuickSlot(GameEntity agent, ItemsEntity item)
    {
        if (helper.FindEmptyInventoryCell(agent.Id.Value) is { } free) swaps.Swap(item.CellId.Value, free.CellId.Value);
        else toasts.ShowInventoryIsFull();
    }
}
