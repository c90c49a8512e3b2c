/*
 * Rules on whether two cells may exchange contents, and gives a reason when they may not.
 * CanSwapCells finds both containers, turns away filled backpacks and belts, and lastly checks
 * each item against the types the other container takes. CellSwapProcessor goes ahead only on
 * Success.
 */
namespace Duskreel.Items;

public enum ESwapCellResult
{
    None,
    Success,
    CantUnEquipNonEmptyContainer,
    TryToItemContainer,
    CantSwapNonEmptyContainer,
    NonEmptyBelt,
    FailureByCheckCell,
}

/// <summary>Decides whether two cells may exchange their contents.</summary>
[Install("Game")]
public sealed class ItemPutChecker(StorekeeperContext storekeeper, ContainersHelper helper)
{
    public ESwapCellResult CanSwapCells(StorekeeperEntity departure, StorekeeperEntity destination)
    {
        var from = storekeeper.ContainerOf(departure);
        var to = storekeeper.ContainerOf(destination);
        if (from == to) return ESwapCellResult.Success;

        // The order of the tests decides the reason returned: when both sides would fail, the
        // departure's filled backpack is the one reported.
        if (IsNotEmptyBackpack(from)) return ESwapCellResult.CantUnEquipNonEmptyContainer;
        // Reached only when the backpack counts as empty; even then nothing goes from the spine
        // slot into an item container.
        if (from.ContainerType.Value == EContainerType.Spine && to.ContainerType.Value == EContainerType.ItemContainer)
            return ESwapCellResult.TryToItemContainer;
        if (IsNotEmptyBackpack(to)) return ESwapCellResult.CantSwapNonEmptyContainer;
        if (IsNotEmptyBelt(from) || IsNotEmptyBelt(to)) return ESwapCellResult.NonEmptyBelt;
        return CheckByCell(departure, to) && CheckByCell(destination, from)
            ? ESwapCellResult.Success
            : ESwapCellResult.FailureByCheckCell;
    }

    /// <summary>Whether this is a belt slot whose belt holds anything.</summary>
    public bool IsNotEmptyBelt(StorekeeperEntity slot) =>
        slot.ContainerType.Value == EContainerType.Belt && !helper.IsBeltEmpty(slot.Owner.Value);

    /// <summary>Whether this is a backpack slot whose backpack holds anything.</summary>
    public bool IsNotEmptyBackpack(StorekeeperEntity slot) =>
        slot.ContainerType.Value == EContainerType.Spine && !helper.IsBackpackEmpty(slot.Owner.Value);

    /// <summary>
    /// An empty cell passes, so a move into a free cell depends only on the moved item's type.
    /// </summary>
    private static bool CheckByCell(StorekeeperEntity cell, StorekeeperEntity container) =>
        cell.CellModel.Value.Item is not { } item || container.ItemTypes.Value.Contains(item.ItemType.Value);
}
