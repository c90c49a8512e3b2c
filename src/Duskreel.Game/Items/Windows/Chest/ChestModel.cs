/*
 * Handles the chest window's signals and writes the outcome to ChestPresenter. OnShow draws the
 * player's and the chest's cells, counts them and scrolls up; the other handlers move whole sides
 * or act on the selected stack. CurrentChest must be set and the player entity must exist before
 * OnShow, since the ids are read from them on each use.
 */
namespace Duskreel.Items;

[Install("Stations")]
public sealed class ChestModel(
    ChestPresenter presenter,
    ChestCellsDrawerController drawer,
    GameContext game,
    StorekeeperContext storekeeper,
    IContainerControllerFacade containers,
    IItemUseProvider use,
    ItemUseUiHelper useHelper,
    KeptItems kept,
    IWindowOpener windows,
    IPopupMessagesController toasts,
    Waits waits)
{
    private Id Player => game.PlayerEntity!.Id.Value;

    private Id Chest => presenter.CurrentChest.Value;

    /// <summary>
    /// Looked up through the storekeeper at each read, so it follows the cell's present content. It
    /// is null when no view is selected or the cell's model has no item.
    /// </summary>
    private ItemsEntity? SelectedItem =>
        presenter.SelectedCell.Value is { } view ? storekeeper.Cell(view.TargetCellId.Value).CellModel.Value.Item : null;

    public void OnShow()
    {
        drawer.OnRedrawCells(Player, EUiContainerType.Common);
        drawer.OnRedrawCells(Player, EUiContainerType.Backpack);
        drawer.OnRedrawCells(Chest, EUiContainerType.Chest);
        UpdateCellsCount();
        // Not awaited: OnShow returns first, and the scroll value is set two frames later.
        ScrollUp().Forget();
    }

    public void OnHide() => drawer.Deselect();

    public void OnClose() => windows.BackWindow();

    /// <summary>
    /// The destination comes first, so this moves from the chest to the player.
    /// </summary>
    public void OnTakeAll() => PutAll(Player, Chest);

    public void OnPutAll() => PutAll(Chest, Player);

    public void OnSelectedChange(UiEntity? view)
    {
        var (state, useType) = SelectedItem is { } item ? useHelper.GetUiData(item) : default;
        presenter.IsUseButtonState.Value = state;
        // With None the button is hidden by ShowUseState, so its old label can stay.
        if (state != ECanUseType.None) presenter.UseButtonLabel.Value = ItemUseUiHelper.Label(useType);
        var reason = SelectedItem is { } chosen ? kept.Reason(chosen.ItemId.Value) : null;
        // A null reason, also the result when no item is selected, enables removal with the plain
        // label. Otherwise the button is greyed and the reason becomes its text.
        presenter.CanRemove.Value = reason is null;
        presenter.RemoveLabel.Value = reason ?? ItemDescriptionModel.RemoveLabel;
    }

    public void OnUse()
    {
        if (SelectedItem is { } item) use.Execute(game.PlayerEntity!, item);
    }

    public void OnRemove()
    {
        if (SelectedItem is { } item) containers.OnRemove(item.CellId.Value);
    }

    // The button stands for any chosen cell, so a cell that holds no stack of two is answered, not passed over.
    public void OnSplit()
    {
        if (SelectedItem is { } item && containers.CanSplit(item.CellId.Value)) containers.OnSplit(item.CellId.Value);
        else toasts.ShowImmediate(new LocalizationKey("Ui.Message.CannotSplit"));
    }

    public void UpdateCellsCount()
    {
        presenter.BackpackCellsCount.Value = GetContainerCellsCount(Player);
        presenter.ChestCellsCount.Value = GetContainerCellsCount(Chest);
    }

    private (int Filled, int Total) GetContainerCellsCount(Id owner)
    {
        // Counts across the owner's common containers together: 12 cells of which 5 hold something
        // give (5, 12).
        var cells = storekeeper.CellsOf(storekeeper.OnCollectCommonContainers(owner));
        return (cells.Count(cell => !cell.IsEmpty), cells.Count);
    }

    private void PutAll(Id to, Id from)
    {
        var result = containers.PutAll(storekeeper.OnCollectCommonContainers(to), storekeeper.OnCollectCommonContainers(from));
        // A partial move also brings up the message, as only All passes without it.
        if (result != EPutResult.All) toasts.ShowInventoryIsFull();
    }

    private async Job ScrollUp()
    {
        // The new cells have to be laid out first.
        await waits.Frames(2);
        presenter.ScrollValue.Value = 1;
    }
}
