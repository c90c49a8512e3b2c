namespace Duskreel.Items;

/// <summary>Brings a tool to the quick slots, or, if it is there already, takes it in hand or puts it away.</summary>
[Install("Game")]
public sealed class UseToolCommand(
    StorekeeperContext storekeeper, ItemsContext items, IToolEquipProcessor equip, ActivateItemController activation)
    : AItemUseCommand(EItemType.Weapon, EItemType.Tool)
{
    public override void Apply(GameEntity agent, ItemsEntity item)
    {
        if (item.IsBroken) return;

        if (items.IsQuickAccess(storekeeper.ContainerOf(item))) OnChangeToolState(agent, item);
        else equip.PutIntoQuickSlot(agent, item);
    }

    private void OnChangeToolState(GameEntity agent, ItemsEntity item)
    {
        var wasInHand = agent.CurrentActiveItem.Value == item.ItemInstanceId.Value;
        activation.PutAway(agent);
        if (wasInHand) return;

        agent.ReplaceCurrentActiveItem(item.ItemInstanceId.Value);
        activation.ActivateItem(item, agent.Id.Value);
    }
}

/// <summary>Puts a belt, a backpack or the flashlight on, or takes a worn belt or backpack off.</summary>
[Install("Game")]
public sealed class EquipItemCommand(
    StorekeeperContext storekeeper, ContainersHelper helper, ICellSwapProcessor swaps, IPopupMessagesController toasts)
    : AItemUseCommand(EItemType.Belt, EItemType.Backpack, EItemType.Flashlight)
{
    public override void Apply(GameEntity agent, ItemsEntity item)
    {
        if (item.IsBroken) return;

        if (item.HasOwner) TakeOff(agent, item);
        else swaps.Swap(item.CellId.Value, storekeeper.FindEmptyOrFirstCell(agent.Id.Value, SlotFor(item)));
    }

    private static EContainerType SlotFor(ItemsEntity item) => item.ItemType.Value switch
    {
        EItemType.Belt => EContainerType.Belt,
        EItemType.Backpack => EContainerType.Spine,
        _ => EContainerType.Flashlight,
    };

    private void TakeOff(GameEntity agent, ItemsEntity item)
    {
        // A backpack's own cells are no room for it.
        var free = helper.FindEmptyInventoryCell(agent.Id.Value);
        if (free is null || storekeeper.ContainerOf(free).Owner.Value == item.Id.Value) toasts.ShowInventoryIsFull();
        else swaps.Swap(item.CellId.Value, free.CellId.Value);
    }
}
