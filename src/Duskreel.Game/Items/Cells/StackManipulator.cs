/*
 * Treats a list of cells as one store: items are put, removed, counted and found across them in
 * list order. Room in a cell and putting into it are left to the single-cell manipulator, while
 * removing and counting go straight to each cell's model. Put runs Fill twice over the same cells,
 * and Split uses the free-cell test to find a place for half a stack.
 */
namespace Duskreel.Items;

[Install("Game")]
public sealed class StackManipulator(IItemsDatabase table, ICellManipulator single) : IStackManipulator
{
    public bool Put(List<StorekeeperEntity> cells, ItemId id, int quantity, out int rest)
    {
        // Stacks already begun are topped up before an empty cell is used. With 10 to put and room
        // for 4 in a begun stack, the second pass gets 6. What was placed stays placed even when
        // some is left over and the result is false.
        rest = Fill(cells, id, quantity, emptyCells: false);
        rest = Fill(cells, id, rest, emptyCells: true);
        return rest == 0;
    }

    /// <summary>
    /// Drains matching cells in order until the amount is met: 7 from stacks of 5 and 4 leaves 0
    /// and 2. If the cells hold less, all of it goes and the caller is not told.
    /// </summary>
    public void Remove(List<StorekeeperEntity> cells, ItemId id, int amount)
    {
        foreach (var cell in cells)
        {
            var model = cell.CellModel.Value;
            if (amount <= 0 || !model.Contains(id)) continue;

            var taken = Math.Min(amount, model.Quantity);
            model.Remove(taken);
            amount -= taken;
        }
    }

    public bool IsEnoughSpace(List<StorekeeperEntity> cells, ItemId id, int amount) => GetAvailableSpace(cells, id) > 0;

    public bool IsEnoughSpace(List<StorekeeperEntity> cells, IReadOnlyList<IItemRecord> records)
    {
        var free = cells.Count(IsFree);
        if (free >= records.Count) return true;

        var unclaimed = free;
        foreach (var record in records)
        {
            var roomInFreeCells = free * table.Get(record.Id).StackSize;
            if (GetAvailableSpace(cells, record.Id) > roomInFreeCells) continue;
            if (record.Quantity > roomInFreeCells || --unclaimed < 0) return false;
        }

        return true;
    }

    public int GetAvailableSpace(List<StorekeeperEntity> cells, ItemId id)
    {
        var room = 0;
        foreach (var cell in cells) room += single.GetAvailableSpace(cell, id);
        return room;
    }

    public int Count(List<StorekeeperEntity> cells, ItemId id)
    {
        var count = 0;
        foreach (var cell in cells)
            if (cell.CellModel.Value.Contains(id)) count += cell.CellModel.Value.Quantity;
        return count;
    }

    public ItemInstanceId FindAnyInstanceOf(List<StorekeeperEntity> cells, ItemId id)
    {
        foreach (var cell in cells)
            if (cell.CellModel.Value.Contains(id)) return cell.CellModel.Value.Target;
        return ItemInstanceId.None;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it.
    /// </summary>
    public void FindAllInstancesOf(List<StorekeeperEntity> cells, ItemId id, List<ItemInstanceId> found)
    {
        foreach (var cell in cells)
            if (cell.CellModel.Value.Contains(id)) found.Add(cell.CellModel.Value.Target);
    }

    public bool Split(List<StorekeeperEntity> cells, StorekeeperEntity source)
    {
        var stack = source.CellModel.Value;
        // Rounds down: a stack of 5 gives 2 and keeps 3, and a stack of 1 gives 0 and is refused.
        // The source therefore never runs empty, so its item id can still be read after the
        // removal.
        var half = stack.Quantity / 2;
        if (half == 0 || cells.Find(IsFree) is not { } free) return false;

        stack.Remove(half);
        return single.Put(free, stack.ItemId, half);
    }

    private static bool IsFree(StorekeeperEntity cell) => cell.IsEmpty && !cell.IsBroken;

    private int Fill(List<StorekeeperEntity> cells, ItemId id, int quantity, bool emptyCells)
    {
        foreach (var cell in cells)
        {
            var share = Math.Min(quantity, single.GetAvailableSpace(cell, id));
            // Skips cells of the other kind and full ones; once the quantity reaches zero, the
            // remaining cells are passed over too.
            if (share <= 0 || cell.IsEmpty != emptyCells) continue;

            single.Put(cell, id, share);
            quantity -= share;
        }

        return quantity;
    }
}
