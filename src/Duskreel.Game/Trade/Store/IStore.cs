namespace Duskreel.Trade;

/// <summary>Every purchase runs through here. It answers through the callback, at once or after an ad.</summary>
public interface IStore
{
    bool IsAffordable(ProductId id);
    void Buy(ProductId id, PurchaseCallback? callback);
    void Buy(IProduct product, PurchaseCallback? callback);
    void Buy(ProductId id, int quantity, PurchaseCallback? callback);
    void Buy(IProduct product, int quantity, PurchaseCallback? callback);
}
