/*
 * Carries out moves, splits and removals between containers, turning containers into their listed
 * cells and leaving the cell work to the manipulators. Moves and removals then mark the containers
 * involved as changed, which is what the reactive systems respond to. The Can methods only ask and
 * change nothing; the matching actions do not repeat those checks, so callers ask first.
 */
namespace Duskreel.Items;

[Install("Game")]
public sealed class ContainerController(
    StorekeeperContext storekeeper,
    GameContext game,
    IItemManipulator items,
    IStackManipulator stacks,
    ICellManipulator cells,
    ItemPutChecker checker,
    KeptItems kept,
    IWindowOpener windows,
    IPopupMessagesController toasts) : IContainerController
{
    public EPutResult CanPut(List<StorekeeperEntity> to, StorekeeperEntity from)
    {
        // An empty source has nothing that could fail to fit.
        if (from.IsEmpty) return EPutResult.All;

        var stack = from.CellModel.Value;
        return Share(stacks.GetAvailableSpace(storekeeper.CellsOf(to), stack.ItemId), stack.Quantity);
    }

    public EPutResult Put(List<StorekeeperEntity> to, StorekeeperEntity from)
    {
        // The answer here is all or nothing, unlike CanPut, and both sides are marked whichever it
        // is.
        var isMoved = items.Move(storekeeper.CellsOf(to), from);
        to.SetChanged();
        from.IsChanged = true;
        storekeeper.SetCellContainerChanged(from);
        return isMoved ? EPutResult.All : EPutResult.NoOne;
    }

    public EPutResult PutAll(List<StorekeeperEntity> to, List<StorekeeperEntity> from)
    {
        var targets = storekeeper.CellsOf(to);
        // The filled cells are picked out before anything moves, so the total stays fixed. The
        // count below also does the moving, once per source.
        var sources = storekeeper.CellsOf(from).FindAll(cell => !cell.IsEmpty);
        // Counts stacks, not single items: 2 of 3 stacks moved is Partial, whatever their sizes.
        var moved = sources.Count(source => items.Move(targets, source));
        to.SetChanged();
        from.SetChanged();
        return Share(moved, sources.Count);
    }

    /// <summary>
    /// Refuses an empty cell, an indestructible or kept item, and whatever the checker reports as a
    /// belt or backpack that is not empty.
    /// </summary>
    public bool CanRemove(CellId cell)
    {
        var source = storekeeper.Cell(cell);
        var container = storekeeper.ContainerOf(source);
        return source.CellModel.Value.Item is { IsUndestructable: false } item
            && kept.Reason(item.ItemId.Value) is null
            && !checker.IsNotEmptyBelt(container)
            && !checker.IsNotEmptyBackpack(container);
    }

    public void OnRemove(CellId cell)
    {
        var source = storekeeper.Cell(cell);
        cells.Destroy(source);
        storekeeper.SetCellContainerChanged(source);
        windows.BackWindow();
    }

    public bool CanSplit(CellId cell) => storekeeper.Cell(cell).CellModel.Value.Quantity > 1;

    public void OnSplit(CellId cell)
    {
        var source = storekeeper.Cell(cell);
        var container = storekeeper.ContainerOf(source);
        // A stack in a world container is split within it; any other goes to the player's common
        // containers, so a player must exist.
        var targets = container.ContainerType.Value == EContainerType.Container
            ? [container]
            : storekeeper.OnCollectCommonContainers(game.PlayerEntity!.Id.Value);
        // Half a stack needs a free cell of its own.
        if (!stacks.Split(storekeeper.CellsOf(targets), source)) toasts.ShowInventoryIsFull();
    }

    /// <summary>
    /// The first test also settles 0 of 0 as All, so moving nothing from empty containers counts as
    /// success.
    /// </summary>
    private static EPutResult Share(int part, int whole) =>
        part >= whole ? EPutResult.All : part == 0 ? EPutResult.NoOne : EPutResult.Partial;
}
