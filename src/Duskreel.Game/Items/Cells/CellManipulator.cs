namespace Duskreel.Items;

/// <summary>The placement rules for a single cell. The caller marks the container as changed.</summary>
public interface ICellManipulator
{
    /// <summary>Tops a stack up only if all of it fits; a free cell takes what it can. True when all was placed.</summary>
    bool Put(StorekeeperEntity cell, ItemId id, int quantity);

    int GetAvailableSpace(StorekeeperEntity cell, ItemId id);
    void Destroy(StorekeeperEntity cell);
}

[Install("Game")]
public sealed class CellManipulator(IItemsDatabase table, IItemsFactory factory) : ICellManipulator
{
    public bool Put(StorekeeperEntity cell, ItemId id, int quantity)
    {
        var room = GetAvailableSpace(cell, id);
        if (room <= 0) return false;

        if (cell.IsEmpty) cell.CellModel.Value.SetItem(factory.Create(id), Math.Min(quantity, room));
        else if (quantity <= room) cell.CellModel.Value.Add(quantity);
        return quantity <= room;
    }

    public int GetAvailableSpace(StorekeeperEntity cell, ItemId id)
    {
        var model = cell.CellModel.Value;
        return cell.IsBroken || !(cell.IsEmpty || model.Contains(id)) ? 0 : Math.Max(table.Get(id).StackSize - model.Quantity, 0);
    }

    public void Destroy(StorekeeperEntity cell)
    {
        if (cell.IsEmpty) return;

        factory.Destroy(cell.CellModel.Value.Target);
        cell.CellModel.Value.Reset();
        cell.IsChanged = true;
    }
}
