namespace Duskreel.Items;

public interface IUnlockCellsController
{
    /// <summary>Turns locked cells into usable ones, as many as there are at most.</summary>
    void OnUnlockCell(ContainerId containerId, int count);
}

/// <summary>Changes only the counts; the resize systems of the owner's context then add the cells.</summary>
[Install("Game")]
public sealed class UnlockCellsController(StorekeeperContext storekeeper, ItemsContext items, StructureContext structures)
    : IUnlockCellsController
{
    public void OnUnlockCell(ContainerId containerId, int count)
    {
        var container = storekeeper.Container(containerId);
        var cells = container.CellSettings.Values;
        var locked = cells.GetValueOrDefault(ECellType.LockedCell);
        var unlocked = Math.Min(count, locked);
        if (unlocked <= 0) return;

        cells[ECellType.Cell] += unlocked;
        cells[ECellType.LockedCell] = locked - unlocked;
        if (items.OwnerOf(container) is { } item) item.ReplaceCellSettings(new(cells));
        else structures.GetEntityWithId(container.Owner.Value)!.ReplaceCellSettings(new(cells));
        container.ReplaceCellSettings(cells);
    }
}
