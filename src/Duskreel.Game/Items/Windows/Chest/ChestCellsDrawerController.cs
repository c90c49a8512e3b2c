namespace Duskreel.Items;

[Install("Base")]
public sealed class ChestCellsDrawerController(ChestPresenter presenter, GameContext game) : ACellsDrawerController(presenter)
{
    public void RedrawBackpack()
    {
        if (game.PlayerEntity is { } player) OnRedrawCells(player.Id.Value, EUiContainerType.Backpack);
    }

    public override void OnRefreshCell(CellId cell)
    {
        base.OnRefreshCell(cell);

        // A backpack can be put on from this window; the cells of the one it replaced must not stay on offer.
        if (ContainerTypeOf(cell) == EContainerType.Spine) RedrawBackpack();
    }

    /// <summary>This window has neither a description nor equipment slots.</summary>
    protected override void Describe(CellId cell) { }
}

/// <summary>Shows a backpack's newly unlocked cells in the chest window.</summary>
[Install("Base")]
public sealed class ItemResizeInChestContainerSystem(ItemsContext items, ChestCellsDrawerController drawer)
    : BatchReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.CellSettings.Added()))
{
    protected override void Execute(List<ItemsEntity> resized) => drawer.RedrawBackpack();
}

/// <summary>Recounts both sides of an open chest window after any change.</summary>
[Install("Stations")]
public sealed class UpdateChestCellsCountUiSystem(StorekeeperContext storekeeper, UiContext ui, ChestPresenter presenter)
    : BatchReactiveSystem<StorekeeperEntity>(storekeeper.On(StorekeeperMatcher.Changed.Added()))
{
    protected override void Execute(List<StorekeeperEntity> changed)
    {
        if (ui.GetEntityWithPanelName(EPanelName.Chest)?.IsShown() == true) presenter.UpdateCellsCount.Fire();
    }
}
