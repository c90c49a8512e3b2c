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
        if (Array.Find(product.Outcome.List, record => record.Id == ItemId.Coins) is not { } granted) return;

        if (product.Price.PurchaseMethod == EPurchaseMethod.Free) coins.OnFree(granted.Quantity);
        else if (product.Price.PurchaseMethod == EPurchaseMethod.Paid) coins.OnBuy(granted.Quantity);
    }
}
