/*
 * Builds a save record by walking a container's cell list, and calls itself through CreateItemSave
 * for an item with an inner container; an item without one ends the descent.
 */
namespace Duskreel.Persistence;

public interface IContainerSaveFacade
{
    ContainerSave CreateSave(StorekeeperEntity container);
}

/// <summary>Turns a container into its record, with the containers inside its items to any depth.</summary>
[Install("Game")]
public sealed class ContainerSaveFacade(StorekeeperContext storekeeper, ItemsContext items) : IContainerSaveFacade
{
    public ContainerSave CreateSave(StorekeeperEntity container)
    {
        // The settings are copied into a new dictionary, so later changes to the container's own
        // do not reach the record.
        var save = new ContainerSave(container.ContainerType.Value, new(container.CellSettings.Values));
        // The index counts empty cells too: items in cells 0 and 3 are saved as 0 and 3, and the
        // loader puts them back there.
        foreach (var (index, id) in container.Cells.Value.Index())
        {
            if (storekeeper.GetEntityWithCellId(id) is { HasCellModel: true, IsEmpty: false } cell)
                save.Cells.Add(new CellSaveEntry(CreateItemSave(cell.CellModel.Value.Target), index));
        }

        return save;
    }

    private ItemSaveEntry CreateItemSave(ItemInstanceId id)
    {
        var item = items.GetEntityWithItemInstanceId(id)!;
        var inner = item.HasCellSettings ? storekeeper.GetContainerByType(item.Id.Value, EContainerType.ItemContainer) : null;
        return new ItemSaveEntry(
            item.ItemId.Value,
            item.HasDurability ? item.Durability.Value : ItemSaveEntry.NoDurability,
            item.Quantity.Value,
            inner is null ? null : CreateSave(inner));
    }
}
