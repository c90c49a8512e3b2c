namespace Duskreel.Trade;

public static class ShortOfCoins
{
    /// <summary>Sends a player who lacked the coins for a purchase to the shop's coins, and says whether it did.</summary>
    public static bool OfferCoinsIfShort(this IWindowOpener windows, PurchaseResult result)
    {
        if (result is not { Result: EPurchaseResult.NotEnoughCurrency, Product.Price.PurchaseMethod: EPurchaseMethod.Currency })
            return false;

        windows.OpenWindow(EWindowName.Shop, EShopCategoryType.Coins);
        return true;
    }
}
