/*
 * Fills the description panel from the current cell and carries out its buttons. A changed cell
 * arrives in OnChangeCell, which hides the details or passes the item to Show. The item is looked
 * up by cell id at each read, so a button acts on what the cell holds at that moment.
 */
namespace Duskreel.Items;

[Install("Game")]
public sealed class ItemDescriptionModel(
    ItemDescriptionPresenter presenter,
    ItemTextDescriptionBuilder texts,
    GameContext game,
    ItemsContext items,
    IItemUseProvider use,
    ItemUseUiHelper useHelper,
    IToolEquipProcessor tools,
    IContainerControllerFacade containers,
    KeptItems kept,
    Waits waits)
{
    public static readonly LocalizationKey RemoveLabel = new("Ui.Shared.Remove");

    private CellId Cell => presenter.CurrentCell.Value;

    private ItemsEntity? Item => items.GetEntityWithCellId(Cell);

    public void OnChangeCell(CellId cell)
    {
        if (items.GetEntityWithCellId(cell) is not { } item) presenter.SetVisible.Fire(false);
        else if (presenter.IsActivePanel.Value) Show(item);
    }

    public void OnUse()
    {
        if (Item is not { } item) return;

        var player = game.PlayerEntity!;
        // Interactable types move in or out of a quick slot instead of being used. The label on
        // show decides the direction: Equip puts the item in, any other returns it.
        if (!item.ItemType.Value.IsInteractable()) use.Execute(player, item);
        else if (presenter.UseButtonLabel.Value == EItemUseType.Equip) tools.PutIntoQuickSlot(player, item);
        else tools.ReturnFromQuickSlot(player, item);
        ShowOutcome().Forget();
    }

    public void OnRemove()
    {
        if (Item is not null) containers.OnRemove(Cell);
    }

    public void OnSplit()
    {
        if (Item is not null && containers.CanSplit(Cell)) containers.OnSplit(Cell);
    }

    public void OnHide()
    {
        // Clearing the cell leads OnChangeCell to hide the details, but that path leaves the use
        // state alone, hence the separate reset.
        presenter.CurrentCell.Value = CellId.None;
        presenter.IsUseButtonState.Value = ECanUseType.None;
    }

    private void Show(ItemsEntity item)
    {
        presenter.SetVisible.Fire(true);
        presenter.IconId.Fire(item.ItemId.Value);
        presenter.ItemCaption.Fire($"{item.ItemId.Value}.Name");
        presenter.Description.Fire(texts.BuildDescription(item));
        presenter.Splittable.Value = item.IsStackable && item.Quantity.Value > 1;
        var reason = kept.Reason(item.ItemId.Value);
        // An undestructable or owned item gets no button, whatever the reason says. For the rest,
        // no reason gives Usable, and a reason gives Locked with that reason as the label.
        presenter.RemoveState.Value = item.IsUndestructable || item.HasOwner ? ECanUseType.None
            : reason is null ? ECanUseType.Usable : ECanUseType.Locked;
        presenter.RemoveLabel.Value = reason ?? RemoveLabel;
        (presenter.IsUseButtonState.Value, presenter.UseButtonLabel.Value) = useHelper.GetUiData(item);
    }

    private async Job ShowOutcome()
    {
        // A move reaches the item's container in one frame and its wearer in the next.
        await waits.Frames(2);
        // The cell id is unchanged, so it is fired by hand; the details are rebuilt, or hidden if
        // the item has left the cell.
        presenter.CurrentCell.Fire();
    }
}
