namespace Duskreel.Persistence;

public interface IContainerLoadProcessor
{
    void Load(ContainerSave save, StructureEntity entity);
}

/// <summary>Refills containers from their records. Whatever has lost its cell since it was saved goes to the mail.</summary>
[Install("Game")]
public sealed class ContainerLoadProcessor(
    StorekeeperContext storekeeper,
    IItemsDatabase catalog,
    IItemsFactory items,
    IChangeCellsController cells,
    IStorage storage,
    IDataService data,
    Log log) : IContainerLoadProcessor
{
    public void Load(ContainerSave save, StructureEntity entity)
    {
        var container = storekeeper.GetContainerByType(entity.Id.Value, save.Type);
        if (container is not null && save.CellSettings is not null)
            entity.ReplaceCellSettings(new(save.CellSettings));
        Restore(save, container);
    }

    /// <summary>Gives the container its saved size and items.</summary>
    public void Restore(ContainerSave? save, StorekeeperEntity? container)
    {
        if (container is not null && save?.CellSettings is not null)
        {
            container.ReplaceCellSettings(new(save.CellSettings));
            cells.OnChangeCellSettings(container);
        }

        Refill(save, container);
    }

    /// <summary>Gives the container its saved items, and leaves its size alone.</summary>
    public void Refill(ContainerSave? save, StorekeeperEntity? container)
    {
        foreach (var entry in save?.Cells ?? [])
        {
            if (!catalog.Has(entry.Item.ItemId))
            {
                Forget(entry.Item);
                continue;
            }

            var saved = WithinStack(entry.Item);
            if (FreeCell(container, entry.Index) is { } cell)
                cell.CellModel.Value.SetItem(Create(saved), saved.Quantity);
            else
                Mail(saved);
        }

        container?.IsChanged = true;
    }

    private StorekeeperEntity? FreeCell(StorekeeperEntity? container, int index) =>
        container is not null && index >= 0 && index < container.Cells.Value.Count
        && storekeeper.GetEntityWithCellId(container.Cells.Value[index]) is { IsEmpty: true } cell
            ? cell
            : null;

    /// <summary>
    /// The saved stack held to what one cell takes. The game never saves a stack of nothing, so one in the file is the
    /// file's fault, and the item named there is kept, as one.
    /// </summary>
    private ItemSaveEntry WithinStack(ItemSaveEntry saved)
    {
        var most = catalog.Get(saved.ItemId).StackSize;
        var held = Math.Clamp(saved.Quantity, 1, most);
        if (held == saved.Quantity) return saved;

        data.Mended(saved.ItemId.Value, $"The saved {saved.ItemId} is a stack of {saved.Quantity}, outside 1 to the {most} a cell holds, and is {held}.");
        return saved with { Quantity = held };
    }

    private ItemsEntity Create(ItemSaveEntry saved)
    {
        var item = items.Create(saved.ItemId);
        if (item.HasDurability && saved.Durability >= 0 && saved.Durability <= item.MaxDurability.Value)
            item.ReplaceDurability(saved.Durability);
        // One saved as having none has gained one since, and begins it whole as a new one does, with nothing to tell.
        else if (item.HasDurability && saved.Durability != ItemSaveEntry.NoDurability)
            data.Mended(saved.ItemId.Value, $"The saved {saved.ItemId} has a durability of {saved.Durability}, outside 0 to its {item.MaxDurability.Value}, and is given {item.Durability.Value}.");

        var inner = item.HasCellSettings ? storekeeper.GetContainerByType(item.Id.Value, EContainerType.ItemContainer) : null;
        if (inner is not null && saved.ContainerSave?.CellSettings is { } settings)
            item.ReplaceCellSettings(new(settings));
        else if (inner is not null)
            log.Warning($"{saved.ItemId} was saved without its cells and gets new ones.");

        Restore(saved.ContainerSave, inner);
        return item;
    }

    private void Forget(ItemSaveEntry saved)
    {
        log.Warning($"The saved {saved.ItemId} is no longer an item and is dropped.");
        data.KeepAside($"It holds {saved.ItemId}, which is no longer an item.");
        Restore(saved.ContainerSave, null);
    }

    private void Mail(ItemSaveEntry saved)
    {
        log.Warning($"The saved {saved.ItemId} has no cell any more and goes to the mail.");
        storage.Add(new ItemRecord(saved.ItemId, saved.Quantity));
        Restore(saved.ContainerSave, null);
    }
}
