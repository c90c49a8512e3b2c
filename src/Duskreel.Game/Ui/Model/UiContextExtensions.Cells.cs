/*
 * Picks a cell's template kind from its container and copies a cell's model onto its element,
 * writing the same set of values for an empty cell, so that nothing of an earlier item lingers in
 * them.
 */
namespace Ecs.Ui;

public static partial class UiContextExtensions
{
    /// <summary>
    /// None, Common, Backpack, Chest and Crate fall to Inventory, as would a newly added member;
    /// only an undefined value, such as 99, throws.
    /// </summary>
    public static EUiCellPrefabType GetCellPrefabType(this EUiContainerType containerType) => containerType switch
    {
        EUiContainerType.QuickSlots => EUiCellPrefabType.QuickSlot,
        EUiContainerType.Belt or EUiContainerType.Spine or EUiContainerType.Equipment => EUiCellPrefabType.Equipment,
        _ when Enum.IsDefined(containerType) => EUiCellPrefabType.Inventory,
        _ => throw new ArgumentOutOfRangeException(nameof(containerType), containerType, null),
    };

    /// <summary>Shows a cell's icon and quantity, and the durability of an item that wears.</summary>
    public static void UpdateUiCell(this UiEntity element, CellModel cell)
    {
        element.ReplaceIconId($"{cell.ItemId}");
        element.ReplaceInt(cell.Quantity);
        element.IsInteractable = !cell.IsEmpty;
        element.IsEmpty = cell.IsEmpty;

        var item = cell.IsEmpty ? null : cell.Item;
        var wears = item is { HasDurability: true } && item.BreakdownType.Value != EBreakdownType.Unbreakable;
        element.ReplaceBool(wears);
        // Full durability also gives 1, so the bool above is what tells it from an item that does
        // not wear.
        element.ReplaceFloat(wears ? item!.Durability.Value / item.MaxDurability.Value : 1);
    }
}
