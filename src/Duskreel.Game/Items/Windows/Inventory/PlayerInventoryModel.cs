/*
 * Drives the inventory window's cells and its mark in the top bar. CreateCells makes the views for
 * the pockets, quick slots and the two worn slots, while OnShow redraws the areas that depend on
 * the worn backpack and belt.
 */
namespace Duskreel.Items;

[Install("Game")]
public sealed class PlayerInventoryModel(
    PlayerInventoryCellsDrawerController drawer, GameContext game, HudTopOrganizerPresenter topBar, IWindowOpener windows)
{
    private Id Player => game.PlayerEntity!.Id.Value;

    public void CreateCells()
    {
        drawer.OnCreateCells(Player, EContainerType.Pockets, EUiContainerType.Common);
        drawer.OnCreateCells(Player, EContainerType.QuickSlots, EUiContainerType.QuickSlots);
        drawer.OnCreateCells(Player, EContainerType.Spine, EUiContainerType.Spine);
        drawer.OnCreateCells(Player, EContainerType.Belt, EUiContainerType.Belt);
    }

    public void OnShow()
    {
        // What is worn can change while the window is closed, and with it the number of these
        // cells.
        drawer.OnRedrawCells(Player, EUiContainerType.Backpack);
        drawer.OnRedrawCells(Player, EUiContainerType.QuickSlots);
        topBar.CurrentPanel.Value = EOrganizerButton.Inventory;
    }

    public void OnHide()
    {
        // The window that takes this one's place may have marked its own button already.
        if (topBar.CurrentPanel.Value == EOrganizerButton.Inventory) topBar.CurrentPanel.Value = EOrganizerButton.None;
        drawer.Deselect();
    }

    /// <summary>
    /// Leads to the root window, not one step back as in the chest and crate windows.
    /// </summary>
    public void OnClose() => windows.RootWindow();
}
