namespace Duskreel.Items;

/// <summary>Refreshes every view of a cell that changed, in the windows and on the HUD.</summary>
[Install("Game")]
public sealed class InventoryRefreshCellsSystem(
    StorekeeperContext storekeeper, QuickButtonsPresenter quickButtons, List<ICellsDrawerController> drawers)
    : AStorekeeperChangedSystem(storekeeper)
{
    protected override bool Filter(StorekeeperEntity cell) => cell.HasCellId;

    protected override void Execute(StorekeeperEntity cell)
    {
        var id = cell.CellId.Value;
        if (quickButtons.Cells.Value.ContainsKey(id)) quickButtons.OnRefreshCell.Fire(id);
        foreach (var drawer in drawers) drawer.OnRefreshCell(id);
    }
}
