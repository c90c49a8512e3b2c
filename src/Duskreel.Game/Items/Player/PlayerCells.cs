/*
 * Applies the stack rules to the containers that a subclass chooses. Every operation calls Gather,
 * which refills two shared lists with the containers and their cells, and hands the cells to the
 * stack manipulator. Add and Remove then mark the gathered containers as changed. The order in
 * which containers are collected is the order in which their cells are passed on.
 */
namespace Duskreel.Items;

/// <summary>The stack rules over a set of the player's containers, gathered afresh for every call.</summary>
public abstract class APlayerCells(StorekeeperContext storekeeper, GameContext game, IStackManipulator stacks)
{
    private readonly List<StorekeeperEntity> _containers = [];
    private readonly List<StorekeeperEntity> _cells = [];

    public bool Add(ItemId id, int quantity) => Add(id, quantity, out _);

    public bool Add(ItemId id, int quantity, out int rest)
    {
        var isPlaced = stacks.Put(Gather(), id, quantity, out rest);
        // Must follow Gather, which fills this list. The mark is set on all the gathered
        // containers, even when nothing was placed.
        _containers.SetChanged();
        return isPlaced;
    }

    public void Remove(ItemId id, int quantity)
    {
        stacks.Remove(Gather(), id, quantity);
        _containers.SetChanged();
    }

    public int Count(ItemId id) => stacks.Count(Gather(), id);

    public bool Has(ItemId id) => Count(id) > 0;

    public int GetAvailableSpace(ItemId id) => stacks.GetAvailableSpace(Gather(), id);

    public bool IsEnoughSpace(ItemId id, int quantity) => stacks.IsEnoughSpace(Gather(), id, quantity);

    public bool IsEnoughSpace(IReadOnlyList<IItemRecord> items) => stacks.IsEnoughSpace(Gather(), items);

    public ItemInstanceId Find(ItemId id) => stacks.FindAnyInstanceOf(Gather(), id);

    public void FindAll(ItemId id, List<ItemInstanceId> found)
    {
        // The list is emptied here, whereas AllItems appends to what it is given.
        found.Clear();
        stacks.FindAllInstancesOf(Gather(), id, found);
    }

    public void AllItems(List<ItemInstanceId> found)
    {
        foreach (var cell in Gather())
            if (!cell.IsEmpty) found.Add(cell.CellModel.Value.Target);
    }

    protected StorekeeperContext Storekeeper => storekeeper;

    /// <summary>
    /// Without a player nothing is collected, so the operations work on an empty list of cells.
    /// </summary>
    protected virtual void CollectContainers(List<StorekeeperEntity> containers)
    {
        if (game.PlayerEntity is { } player) storekeeper.OnCollectCommonContainers(player.Id.Value, containers);
    }

    /// <summary>
    /// The returned list is the shared field, and the next call overwrites it; use it at once and
    /// do not keep it.
    /// </summary>
    private List<StorekeeperEntity> Gather()
    {
        _containers.Clear();
        _cells.Clear();
        CollectContainers(_containers);
        storekeeper.OnCollectCells(_containers, _cells);
        return _cells;
    }
}

/// <summary>The pockets and then the worn backpack; not the quick slots.</summary>
[Install("Game")]
public sealed class PlayerInventory(StorekeeperContext storekeeper, GameContext game, IStackManipulator stacks)
    : APlayerCells(storekeeper, game, stacks), IPlayerInventory;

/// <summary>The inventory and then the player's own chests.</summary>
[Install("Game")]
public sealed class PlayerContainers(
    StorekeeperContext storekeeper, GameContext game, StructureContext structures, IStackManipulator stacks)
    : APlayerCells(storekeeper, game, stacks), IPlayerContainers
{
    private readonly EntitySet<StructureEntity> _chests = structures.GetGroup(StructureMatcher.PlayerContainer);

    /// <summary>
    /// Written out because the interface wants no result, while the inherited Add returns a bool.
    /// </summary>
    void IPlayerContainers.Add(ItemId id, int quantity) => Add(id, quantity);

    protected override void CollectContainers(List<StorekeeperEntity> containers)
    {
        base.CollectContainers(containers);
        // Chests come after the carried containers. A chest is looked up by its own id as the
        // owner, not by the player's.
        foreach (var chest in _chests) Storekeeper.OnCollectContainer(chest.Id.Value, containers, chest.ContainerType.Value);
    }
}
