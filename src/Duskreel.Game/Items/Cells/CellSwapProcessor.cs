/*
 * Moves contents between two cells, first by merging stacks of the same item, otherwise by
 * exchanging everything if ItemPutChecker allows it. The id overload looks the cells up and passes
 * them to the entity overload. Both containers are marked as changed only after one of the two
 * ways succeeded.
 */
namespace Duskreel.Items;

[Install("Game")]
public sealed class CellSwapProcessor(
    StorekeeperContext storekeeper, ItemPutChecker checker, ICellManipulator cells, IPopupMessagesController toasts)
    : ICellSwapProcessor
{
    public void Swap(CellId departureId, CellId destinationId)
    {
        if (departureId != CellId.None && destinationId != CellId.None)
            Swap(storekeeper.Cell(departureId), storekeeper.Cell(destinationId));
    }

    public void Swap(StorekeeperEntity departure, StorekeeperEntity destination)
    {
        if (departure == destination || !(TryMerge(departure, destination) || TryExchange(departure, destination))) return;

        storekeeper.SetCellContainerChanged(departure);
        storekeeper.SetCellContainerChanged(destination);
    }

    private bool TryMerge(StorekeeperEntity departure, StorekeeperEntity destination)
    {
        var from = departure.CellModel.Value;
        var to = destination.CellModel.Value;
        if (from.Item is not { IsStackable: true } || from.ItemId != to.ItemId) return false;

        // With a stack size of 20, moving 8 onto 15 shifts 5 and leaves 3. A full destination
        // moves 0 but still counts as merged, so the stacks do not trade places.
        var moved = Math.Min(from.Quantity, cells.GetAvailableSpace(destination, from.ItemId));
        to.Add(moved);
        from.Remove(moved);
        return true;
    }

    private bool TryExchange(StorekeeperEntity departure, StorekeeperEntity destination)
    {
        var result = checker.CanSwapCells(departure, destination);
        if (result == ESwapCellResult.CantUnEquipNonEmptyContainer) toasts.ShowImmediate(new LocalizationKey($"Ui.CantSwap.{result}"));
        if (result != ESwapCellResult.Success) return false;

        var from = departure.CellModel.Value;
        var to = destination.CellModel.Value;
        var (leaving, returning) = (from.Item, to.Item);
        // Both cells let go before either takes, because a Reset after SetItem would drop the item
        // just placed.
        from.Reset();
        to.Reset();
        if (leaving is not null) to.SetItem(leaving, leaving.Quantity.Value);
        if (returning is not null) from.SetItem(returning, returning.Quantity.Value);
        return true;
    }
}
