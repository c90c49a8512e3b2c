/*
 * Turns a tap on a locked cell into a purchase, and a successful purchase into usable cells. With
 * one product the store is asked at once; with several, a popup gets a button for each, and the
 * button's action starts the purchase. Both ways end in OnBuy, which has the controller unlock the
 * cells and then reports to analytics.
 */
using System.Globalization;

namespace Duskreel.Items;

/// <summary>Coins buy several cells at once, an ad buys one. A lone product is bought without asking.</summary>
[Install("Game")]
public sealed class UnlockCellFacade(
    StorekeeperContext storekeeper,
    ItemsContext items,
    IUnlockCellsController controller,
    IStore store,
    IProductDatabase products,
    IPopupController popup,
    IWindowOpener windows,
    UnlockCellsAnalytics analytics) : IUnlockCellFacade
{
    private const int MostAtOnce = 5;

    public void OnUnlockCell(UiEntity element)
    {
        // Taken now because the store's answer may come later, when the tapped view may be back in
        // its pool without its container id.
        var containerId = element.TargetContainerId.Value;
        if (element.ProductIds.Values is [var only])
        {
            store.Buy(only, purchase => OnBuy(purchase, containerId));
            return;
        }

        var container = storekeeper.Container(containerId);
        var kind = items.OwnerOf(container)?.ItemType.Value.ToString() ?? "Container";
        // Never offers more cells than are locked: 8 locked give 5, 3 locked give 3.
        var count = Math.Min(container.CellSettings.Values[element.CellType.Value], MostAtOnce);
        popup.Create($"Ui.UnlockCell.{kind}.Header", $"Ui.UnlockCell.{kind}.Description", $"{count}");
        foreach (var id in element.ProductIds.Values) popup.AddButton(Button(products.Get(id)!, count, containerId));
        popup.Show();
    }

    /// <summary>
    /// The coin price shown is for the whole count: at 20 a cell, 5 cells read 100.
    /// </summary>
    private PopupButtonEntry Button(IProduct product, int count, ContainerId container) => product.Price.PurchaseMethod switch
    {
        EPurchaseMethod.Currency => new(
            EPopupButtonType.Coins,
            new LocalizationKey("Ui.UnlockCell.Coins", $"{count}"),
            (product.Price.Amount * count).ToString(CultureInfo.InvariantCulture),
            () => OnPurchase(product.Id, count, container)),
        EPurchaseMethod.Advertise => new(
            EPopupButtonType.Ads, "Ui.UnlockCell.Ads", () => OnPurchase(product.Id, 1, container))
        {
            Icon = "Ui.Ads",
            ProductId = product.Id,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(product), product.Id, "Cells are sold for coins or ads."),
    };

    private void OnPurchase(ProductId product, int quantity, ContainerId container)
    {
        windows.BackWindow();
        store.Buy(product, quantity, purchase => OnBuy(purchase, container));
    }

    /// <summary>
    /// The coin offer comes before the success test, since a purchase that fell short of coins
    /// would otherwise return before it.
    /// </summary>
    private void OnBuy(PurchaseResult purchase, ContainerId container)
    {
        windows.OfferCoinsIfShort(purchase);
        if (purchase.Result != EPurchaseResult.Success) return;

        foreach (var record in purchase.OutcomeItems.Where(record => record.Id == ItemId.InventoryCell))
            controller.OnUnlockCell(container, record.Quantity);
        analytics.OnUnlock(purchase.Product, container);
    }
}
