namespace Duskreel.Items;

[Install("Game")]
public sealed class PlayerInventoryCellsDrawerController(
    PlayerInventoryPresenter presenter, GameContext game, QuickButtonsPresenter quickButtons) : ACellsDrawerController(presenter)
{
    public override void OnRefreshCell(CellId cell)
    {
        base.OnRefreshCell(cell);
        RedrawWornCells(ContainerTypeOf(cell));
    }

    /// <summary>Redraws the cells that come with what is worn in a slot; other containers bring none.</summary>
    public void RedrawWornCells(EContainerType slot)
    {
        if (slot == EContainerType.Spine) OnRedrawCells(game.PlayerEntity!.Id.Value, EUiContainerType.Backpack);
        if (slot != EContainerType.Belt) return;

        OnRedrawCells(game.PlayerEntity!.Id.Value, EUiContainerType.QuickSlots);
        quickButtons.OnRedrawCells.Fire();
    }
}

/// <summary>Shows the new cells of a worn belt or backpack that has grown.</summary>
[Install("Game")]
public sealed class RedrawCellsAfterChangeCellsSystem(
    StorekeeperContext storekeeper, ItemsContext items, PlayerInventoryCellsDrawerController drawer)
    : ReactiveSystem<StorekeeperEntity>(storekeeper.On(StorekeeperMatcher.Cells.Added()))
{
    protected override void Execute(StorekeeperEntity container)
    {
        if (items.OwnerOf(container) is { HasOwner: true } worn)
            drawer.RedrawWornCells(storekeeper.ContainerOf(worn).ContainerType.Value);
    }
}
