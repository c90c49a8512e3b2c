namespace Duskreel.Trade;

/// <summary>Buys through the store, but sends a player who is short of coins to the shop in place of an answer.</summary>
public interface IPurchaseController
{
    void Buy(ProductId id, PurchaseCallback? callback);
    IPrice GetPrice(ProductId id);
}

[Install("Game")]
public sealed class PurchaseController(IStore store, IProductDatabase products, IWindowOpener windows) : IPurchaseController
{
    public void Buy(ProductId id, PurchaseCallback? callback) => store.Buy(id, result =>
    {
        if (result is { Result: EPurchaseResult.NotEnoughCurrency, Product.Price: CurrencyPrice })
            windows.OpenWindow(EWindowName.Shop, EShopCategoryType.Coins);
        else
            callback?.Invoke(result);
    });

    public IPrice GetPrice(ProductId id) => products.Get(id)!.Price;
}

/// <summary>The sound of a purchase. The store was made before any location's listeners, so it never calls this one.</summary>
[Install("Game")]
public sealed class PurchaseListener(ISoundController sounds) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product) => sounds.Play(SoundId.GetByPurchaseMethod(product.Price.PurchaseMethod));
}
