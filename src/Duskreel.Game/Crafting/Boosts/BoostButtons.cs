namespace Duskreel.Crafting;

/// <summary>The buttons of a dialog that buys time off a wait: an ad, a free gift, or enough coins to cover what is left.</summary>
public static class BoostButtons
{
    /// <summary>Seconds that one unit of the product takes off, or none.</summary>
    public static int? SecondsOf(IProduct product, ItemId boostItem) =>
        product.Outcome.List.FirstOrDefault(record => record.Id == boostItem)?.Quantity;

    /// <summary>The minutes of the first ad product that takes time off, or 0.</summary>
    public static int AdMinutes(IEnumerable<IProduct?> products, ItemId boostItem) => products
        .Where(product => product?.Price.PurchaseMethod == EPurchaseMethod.Advertise)
        .Select(product => SecondsOf(product!, boostItem))
        .FirstOrDefault(seconds => seconds is not null)?.ToMinutes() ?? 0;

    /// <summary>How many coin units cover the seconds left; 1 when the product takes no time off.</summary>
    public static int Units(IProduct product, ItemId boostItem, long secondsLeft) =>
        product.Price.PurchaseMethod == EPurchaseMethod.Currency && SecondsOf(product, boostItem) is { } unit
            ? (int)MathF.Ceiling(secondsLeft / (float)unit)
            : 1;

    /// <summary>A button for the product; a coin button shows the price of all the units.</summary>
    public static PopupButtonEntry Button(IProduct product, int units, Action callback)
    {
        var method = product.Price.PurchaseMethod;
        var price = method == EPurchaseMethod.Currency ? (product.Price.Amount * units).ToString("F0", System.Globalization.CultureInfo.InvariantCulture) : "";
        return new PopupButtonEntry(method.PopupConvertPurchaseType(), Label(product.Price), price, callback)
        {
            Icon = method == EPurchaseMethod.Advertise ? "Ui.Ads" : "",
        };
    }

    /// <summary>Sums the time that a granted outcome takes off.</summary>
    public static int SecondsGranted(IProduct product, ItemId boostItem) =>
        product.Outcome.List.Where(record => record.Id == boostItem).Sum(record => record.Quantity);

    private static LocalizationKey Label(IPrice price) => price.PurchaseMethod switch
    {
        EPurchaseMethod.Free => new("Ui.Share.Claim"),
        EPurchaseMethod.Advertise => new("Ui.Shared.Show"),
        EPurchaseMethod.Currency => new("Ui.Map.Popup.CoinsButton.Description"),
        _ => new("Ui.Shop.Buy", price.Text),
    };
}
