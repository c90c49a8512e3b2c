/*
 * Rebuilds the row of quick buttons from the player's quick slots and belt, and keeps the map from
 * cell to button in the presenter. A redraw returns the old buttons to the pool, takes one for
 * each cell and refreshes it; later refreshes and cooldown updates work on the buttons in that
 * map. A tap looks up the cell's item and uses it or tells why not.
 */
namespace Duskreel.Hud;

/// <summary>Keeps the quick buttons in step with their cells, and uses the item of the one that is tapped.</summary>
[Install("Game")]
public sealed class QuickButtonsModel(
    QuickButtonsPresenter presenter,
    StorekeeperContext storekeeper,
    GameContext game,
    ItemsContext items,
    IQuickButtonPool pool,
    IQuickSlotController quickSlots,
    ItemUseUiHelper useHelper,
    IPopupMessagesController toasts,
    ILocalizationProvider texts)
{
    private Dictionary<CellId, UiEntity> Buttons => presenter.Cells.Value;

    public void OnRedrawCells()
    {
        foreach (var button in Buttons.Values)
            pool.Return(button);
        // Cleared before the check for a player, so that without one the map holds no button that
        // is already back in the pool.
        Buttons.Clear();
        if (game.PlayerEntity is not { } player)
            return;

        List<StorekeeperEntity> containers = [];
        storekeeper.OnCollectContainer(player.Id.Value, containers, EContainerType.QuickSlots);
        storekeeper.OnCollectContainer(player.Id.Value, containers, EContainerType.Belt);
        foreach (var cell in storekeeper.CellsOf(containers))
        {
            var button = pool.Get(presenter.ParentCellId.Value, cell, presenter.Container.Value);
            // Has to come before OnRefreshCell, which finds the button in this map; a cell listed
            // twice would make Add throw.
            Buttons.Add(cell.CellId.Value, button);
            button.SubscribeOnClicked(OnClickQuickSlot);
            OnRefreshCell(cell.CellId.Value);
        }
    }

    public void OnRefreshCell(CellId id)
    {
        // The indexer throws for a cell without a button, so callers may pass only ids that the
        // last redraw put in the map.
        var (button, cell) = (Buttons[id], storekeeper.Cell(id).CellModel.Value);
        button.UpdateUiCell(cell);
        // Set before Mark, which compares this id with the item in the player's hand.
        button.ReplaceTargetItemInstanceId(cell.IsEmpty ? ItemInstanceId.None : cell.Target);
        button.ReplaceCooldown(0);
        UpdateQuickSlotsSystem.Mark(button, game.PlayerEntity!);
    }

    public void CooldownItem(ItemsEntity item)
    {
        foreach (var button in Buttons.Values)
        {
            // The cooldown shows as a share: a timeout equal to the full cooldown gives 1, and an
            // item without a timeout gives 0.
            if (button.TargetItemInstanceId.Value == item.ItemInstanceId.Value)
                button.ReplaceCooldown(item.HasCooldownTimeout ? item.CooldownTimeout.Value / item.Cooldown.Value : 0);
        }
    }

    // A thing that would do nothing now, such as a remedy at full nerve, says so rather than let the tap pass unanswered.
    private void OnClickQuickSlot(UiEntity button)
    {
        // Looked up at the tap, not when the button was made, so it is the item now in the cell;
        // an empty cell ends here.
        if (items.GetEntityWithCellId(button.TargetCellId.Value) is not { } item) return;

        switch (useHelper.CanUse(item))
        {
            case ECanUseType.Usable:
                quickSlots.OnUse(item);
                break;
            case ECanUseType.Locked:
                toasts.ShowImmediate(new LocalizationKey("Ui.QuickSlot.NoUse", texts.Find($"{item.ItemId.Value}.Name")));
                break;
        }
    }
}
