namespace Duskreel.Analytics;

/// <summary>Reports unlocked cells by what holds them and what they were paid with.</summary>
[Install("Game")]
public sealed class UnlockCellsAnalytics(
    StorekeeperContext storekeeper, ItemsContext items, StructureContext structures, AdvertiseAnalytics placements, CoinsAnalytics coins)
{
    public void OnUnlock(IPrice price, ContainerId containerId)
    {
        var container = storekeeper.GetEntityWithContainerId(containerId)!;
        if (container.ContainerType.Value == EContainerType.ItemContainer)
        {
            OnItemCells(price, items.GetEntityWithId(container.Owner.Value)!);
        }
        else if (structures.GetEntityWithId(container.Owner.Value) is { StructureType.Value: EStructureType.Chest } chest)
        {
            var cells = chest.CellSettings.Values[ECellType.Cell];
            Report(price, () => placements.OnChestSlot(cells), () => coins.OnChestSlot(cells, price));
        }
    }

    public void OnUnlockStationCell(IPrice price, StationEntity station) => Report(
        price,
        () => placements.OnStationSlot(station.StationId.Value, station.CraftCells.Values[EStationCraftCellType.Default]),
        () => coins.OnStationSlot(price));

    private void OnItemCells(IPrice price, ItemsEntity item)
    {
        var (id, cells) = (item.ItemId.Value, item.CellSettings.Values[ECellType.Cell]);
        if (item.ItemType.Value == EItemType.Backpack)
            Report(price, () => placements.OnBackpackSlot(id, cells), () => coins.OnBackpackSlot(id, cells, price));
        else if (item.ItemType.Value == EItemType.Belt)
            Report(price, () => placements.OnBeltSlot(id, cells), () => coins.OnBeltSlot(id, cells, price));
    }

    private static void Report(IPrice price, Action forAd, Action forCoins)
    {
        if (price.PurchaseMethod == EPurchaseMethod.Advertise) forAd();
        else if (price.PurchaseMethod == EPurchaseMethod.Currency) forCoins();
    }
}
