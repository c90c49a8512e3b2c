/*
 * Stands between the windows and the container controller. Moving and splitting pass straight
 * through, while removal first asks the controller whether it is allowed and then shows a popup.
 * The item is destroyed only from that popup's second button, so OnRemove returns before anything
 * has changed.
 */
namespace Duskreel.Items;

/// <summary>The container rules as the windows use them: destroying an item asks first.</summary>
public interface IContainerControllerFacade
{
    EPutResult PutAll(List<StorekeeperEntity> to, List<StorekeeperEntity> from);
    void OnRemove(CellId cell);
    bool CanSplit(CellId cell);
    void OnSplit(CellId cell);
}

[Install("Game")]
public sealed class ContainerControllerFacade(
    IContainerController controller,
    StorekeeperContext storekeeper,
    IPopupController popup,
    IWindowOpener windows,
    ILocalizationProvider texts) : IContainerControllerFacade
{
    public EPutResult PutAll(List<StorekeeperEntity> to, List<StorekeeperEntity> from) => controller.PutAll(to, from);

    public void OnRemove(CellId cell)
    {
        // A refusal is silent. Passing this check also means that the cell holds an item, whose id
        // is needed for the name below.
        if (!controller.CanRemove(cell)) return;

        var name = texts.Find(new LocalizationKey($"{storekeeper.Cell(cell).CellModel.Value.ItemId}.Name"));
        // Cancel goes back a window by itself; the controller does the same after destroying, so
        // both buttons end alike.
        popup.Create("Ui.Shared.DestroyItem.Header", "Ui.Shared.DestroyItem.Description", name)
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.Cancel", windows.BackWindow))
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.Popup.Destroy", () => controller.OnRemove(cell)))
            .Show();
    }

    public bool CanSplit(CellId cell) => controller.CanSplit(cell);

    public void OnSplit(CellId cell) => controller.OnSplit(cell);
}
