/*
 * Feeds CoinsAnalytics from two sources. The wallet tells of coins added, between Initialize and
 * Dispose, when the listener is registered with it. Purchases tell of coins gained through Free
 * and Paid products, and of coins spent, split by whether the product is on the shop's shelf.
 */
namespace Duskreel.Analytics;

/// <summary>Reports every addition of coins to the wallet.</summary>
[Install("Game")]
public sealed class CoinsInventoryChangeAnalyticsListener(IInventoryChangeFacade wallet, CoinsAnalytics coins)
    : IInventoryChangeListener, IInitializable, IDisposable
{
    public void Initialize() => wallet.AddListener(this);

    public void Dispose() => wallet.RemoveListener(this);

    public void OnChange(ItemId id, int quantity, EInventoryChangeType type)
    {
        if (id == ItemId.Coins && type == EInventoryChangeType.Added) coins.OnAddAllCoins(quantity);
    }
}

/// <summary>Reports the coins that free and paid products bring.</summary>
[Install("Trade")]
public sealed class CoinsPurchaseAnalyticsListener(CoinsAnalytics coins) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product)
    {
        // Takes the first coins record of the outcome; a product that brings no coins ends here.
        if (Array.Find(product.Outcome.List, record => record.Id == ItemId.Coins) is not { } granted) return;

        if (product.Price.PurchaseMethod == EPurchaseMethod.Free) coins.OnFree(granted.Quantity);
        else if (product.Price.PurchaseMethod == EPurchaseMethod.Paid) coins.OnBuy(granted.Quantity);
    }
}

/// <summary>Reports what coins are spent on, in the shop and outside it.</summary>
[Install("Trade")]
public sealed class PurchaseForCoinsAnalyticsListener(CoinsAnalytics coins, IShopShelf shelf) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product)
    {
        // A currency price may name an item other than coins, so the payment method alone would
        // not be enough.
        if (product.Price is not CurrencyPrice price || price.ItemId != ItemId.Coins) return;

        var isOnShelf = shelf.Has(product.Id);
        // Looked up once, so that the items and the sum land on the same side. A product that
        // brings two items gives two item reports but a single report of its cost.
        foreach (var record in product.Outcome.List)
        {
            if (isOnShelf) coins.OnShopItem(record.Id);
            else coins.OnNoShopItem(record.Id);
        }

        if (isOnShelf) coins.OnShopCoinsSpent(product.Cost());
        else coins.OnNonShopCoinsSpent(product.Cost());
    }
}
