/*
 * Fills pooled views for a container: CreateCells makes one for each of its cells,
 * CreateLockedCells as many as its settings count. The two kinds come from separate pools, so a
 * view must go back through the return method that matches the method that created it.
 */
namespace Duskreel.Items;

/// <summary>Turns a container into views, placed last under a layout area.</summary>
public interface ICellsFactoryFacade
{
    List<UiEntity> CreateCells(StorekeeperEntity container, UiRect area, Id panel, EUiCellPrefabType kind);
    List<UiEntity> CreateLockedCells(StorekeeperEntity container, UiRect area, Id panel, EUiCellPrefabType kind);
    void ReturnCell(UiEntity view);
    void ReturnLockedCell(UiEntity view);
}

[Install("Game")]
public sealed class CellsFactoryFacade(
    CellPool cells, LockedCellPool lockedCells, StorekeeperContext storekeeper, ICellProductsDatabase products)
    : ICellsFactoryFacade
{
    public List<UiEntity> CreateCells(StorekeeperEntity container, UiRect area, Id panel, EUiCellPrefabType kind) =>
        container.Cells.Value.ConvertAll(cell =>
        {
            var view = cells.Get(panel, cell, area, kind);
            // A pooled view may have shown another cell before, so it is filled from this cell's
            // current model.
            view.UpdateUiCell(storekeeper.Cell(cell).CellModel.Value);
            return view;
        });

    public List<UiEntity> CreateLockedCells(StorekeeperEntity container, UiRect area, Id panel, EUiCellPrefabType kind)
    {
        List<UiEntity> views = [];
        // Settings without a LockedCell entry count as 0 and give an empty list; a count of 3 asks
        // the pool for indexes 0, 1 and 2.
        for (var index = 0; index < container.CellSettings.Values.GetValueOrDefault(ECellType.LockedCell); index++)
        {
            var view = lockedCells.Get(panel, container.ContainerId.Value, index, area, kind);
            view.ReplaceProductIds([.. products.Get(ECellType.LockedCell).ProductIds]);
            views.Add(view);
        }

        return views;
    }

    public void ReturnCell(UiEntity view) => cells.Return(view);

    public void ReturnLockedCell(UiEntity view) => lockedCells.Return(view);
}
