/*
 * Turns the purchase of a cell into one ad or coin report. OnUnlock starts from a container id,
 * finds what owns the container, and picks the report for a backpack, a belt or a chest. Station
 * cells come in through OnUnlockStationCell, where the caller already has the station. Both ways
 * end in Report, which chooses by payment method.
 */
namespace Duskreel.Analytics;

/// <summary>Reports unlocked cells by what holds them and what they were paid with.</summary>
[Install("Game")]
public sealed class UnlockCellsAnalytics(
    StorekeeperContext storekeeper, ItemsContext items, StructureContext structures, AdvertiseAnalytics placements, CoinsAnalytics coins)
{
    public void OnUnlock(IProduct product, ContainerId containerId)
    {
        var container = storekeeper.GetEntityWithContainerId(containerId)!;
        if (container.ContainerType.Value == EContainerType.ItemContainer)
        {
            // The owner's id belongs to the items context for this container type and is looked up
            // among the structures otherwise, so the type must be checked before the lookup.
            OnItemCells(product, items.GetEntityWithId(container.Owner.Value)!);
        }
        else if (structures.GetEntityWithId(container.Owner.Value) is { StructureType.Value: EStructureType.Chest } chest)
        {
            var cells = chest.CellSettings.Values[ECellType.Cell];
            Report(product, () => placements.OnChestSlot(cells), () => coins.OnChestSlot(cells, product));
        }
    }

    public void OnUnlockStationCell(IProduct product, StationEntity station) => Report(
        product,
        () => placements.OnStationSlot(station.StationId.Value, station.CraftCells.Values[EStationCraftCellType.Default]),
        () => coins.OnStationSlot(product));

    private void OnItemCells(IProduct product, ItemsEntity item)
    {
        var (id, cells) = (item.ItemId.Value, item.CellSettings.Values[ECellType.Cell]);
        if (item.ItemType.Value == EItemType.Backpack)
            Report(product, () => placements.OnBackpackSlot(id, cells), () => coins.OnBackpackSlot(id, cells, product));
        else if (item.ItemType.Value == EItemType.Belt)
            Report(product, () => placements.OnBeltSlot(id, cells), () => coins.OnBeltSlot(id, cells, product));
    }

    /// <summary>
    /// At most one of the two delegates runs, so the caller can prepare both. A Free or Paid
    /// product runs neither.
    /// </summary>
    private static void Report(IProduct product, Action forAd, Action forCoins)
    {
        if (product.Price.PurchaseMethod == EPurchaseMethod.Advertise) forAd();
        else if (product.Price.PurchaseMethod == EPurchaseMethod.Currency) forCoins();
    }
}
