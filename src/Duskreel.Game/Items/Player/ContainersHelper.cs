namespace Duskreel.Items;

/// <summary>Answers questions about what an agent carries. Those that take a list append to it.</summary>
[Install("Game")]
public sealed class ContainersHelper(StorekeeperContext storekeeper, GameContext game, IStackManipulator stacks)
{
    private readonly List<StorekeeperEntity> _containers = [];
    private readonly List<StorekeeperEntity> _cells = [];

    private Id Player => game.PlayerEntity!.Id.Value;

    /// <summary>Also true when no backpack is worn.</summary>
    public bool IsBackpackEmpty(Id owner) => HoldsNothing(storekeeper.GetWornContainer(owner, EContainerType.Spine));

    /// <summary>Also true when no belt is worn.</summary>
    public bool IsBeltEmpty(Id owner) => HoldsNothing(storekeeper.GetWornContainer(owner, EContainerType.Belt));

    public bool PlayerInventoryIsEmpty() =>
        HoldsNothing(storekeeper.GetContainerByType(Player, EContainerType.Pockets)) && IsBackpackEmpty(Player);

    public void CollectInventoryCells(Id owner, List<StorekeeperEntity> cells)
    {
        _containers.Clear();
        storekeeper.OnCollectCommonContainers(owner, _containers);
        storekeeper.OnCollectCells(_containers, cells);
    }

    /// <summary>The first empty cell of the pockets or the backpack.</summary>
    public StorekeeperEntity? FindEmptyInventoryCell(Id owner)
    {
        _cells.Clear();
        CollectInventoryCells(owner, _cells);
        return _cells.Find(static cell => cell.IsEmpty);
    }

    /// <summary>The quick slots, then the cells of the worn belt.</summary>
    public void CollectQuickSlotContainers(Id owner, List<StorekeeperEntity> containers)
    {
        storekeeper.OnCollectContainer(owner, containers, EContainerType.QuickSlots);
        storekeeper.OnCollectContainer(owner, containers, EContainerType.Belt);
    }

    public void CollectQuickSlotCells(Id owner, List<StorekeeperEntity> cells)
    {
        _containers.Clear();
        CollectQuickSlotContainers(owner, _containers);
        storekeeper.OnCollectCells(_containers, cells);
    }

    public ItemInstanceId FindInPlayerInventoryAndQuickSlot(ItemId id) => stacks.FindAnyInstanceOf(CarriedCells(), id);

    public void FindInPlayerInventoryAndQuickSlot(ItemId id, List<ItemInstanceId> found) =>
        stacks.FindAllInstancesOf(CarriedCells(), id, found);

    /// <summary>Every carried tool for that kind of blocker, broken or not.</summary>
    public void FindPlayerItemByBlockerType(EBlockerType type, List<ItemInstanceId> found)
    {
        foreach (var cell in CarriedCells())
        {
            if (cell.CellModel.Value.Item is { HasBlockerTypes: true } tool && tool.BlockerTypes.Values.Contains(type))
                found.Add(tool.ItemInstanceId.Value);
        }
    }

    private bool HoldsNothing(StorekeeperEntity? container) => container is null || storekeeper.HoldsNothing(container);

    private List<StorekeeperEntity> CarriedCells()
    {
        _cells.Clear();
        CollectInventoryCells(Player, _cells);
        CollectQuickSlotCells(Player, _cells);
        return _cells;
    }
}
