namespace Duskreel.Items;

/// <summary>Made for quick looting: it selects a stack by itself and closes once the container is empty.</summary>
[Install("Game")]
public sealed class CrateModel(
    CratePresenter presenter,
    CrateCellsDrawerController drawer,
    CrateModelProcessor processor,
    IWindowOpener windows,
    IPopupMessagesController toasts)
{
    public void OnShow()
    {
        drawer.OnRedrawCells(presenter.CurrentContainer.Value, EUiContainerType.Crate);
        Refresh();
    }

    public void OnHide() => drawer.Deselect();

    public void OnClose() => windows.BackWindow();

    public void OnTake()
    {
        if (presenter.SelectedCell.Value is not { } view) return;

        if (processor.CanTake(view)) processor.OnTake(view);
        else toasts.ShowInventoryIsFull();
        Refresh();
    }

    public void OnTakeAll()
    {
        if (!processor.OnTakeAll(presenter.CurrentContainer.Value)) toasts.ShowInventoryIsFull();
        Refresh();
    }

    private void Refresh()
    {
        var filled = presenter.Area(EUiContainerType.Crate).Cells.Values.Where(processor.HoldsItem).ToList();
        if (filled.Count == 0)
        {
            OnClose();
            return;
        }

        filled[0].IsClicked = true;
    }
}

/// <summary>The container rules, asked about the crate's views on the player's behalf.</summary>
[Install("Game")]
public sealed class CrateModelProcessor(GameContext game, StorekeeperContext storekeeper, IContainerController containers)
{
    private List<StorekeeperEntity> Inventory => storekeeper.OnCollectCommonContainers(game.PlayerEntity!.Id.Value);

    /// <summary>Asks the cell, since its view follows only in the next frame.</summary>
    public bool HoldsItem(UiEntity view) => !CellOf(view).IsEmpty;

    public bool CanTake(UiEntity view) => containers.CanPut(Inventory, CellOf(view)) != EPutResult.NoOne;

    public void OnTake(UiEntity view) => containers.Put(Inventory, CellOf(view));

    public bool OnTakeAll(Id structure) =>
        containers.PutAll(Inventory, storekeeper.OnCollectCommonContainers(structure)) == EPutResult.All;

    private StorekeeperEntity CellOf(UiEntity view) => storekeeper.Cell(view.TargetCellId.Value);
}
