/*
 * Turns a purchase request into either a purchase or a refusal with a reason. The overloads that
 * take an id look the product up and pass it to those that take a product. A quantity above one is
 * first exchanged for a bundle product, so the check and the payment see a single product with its
 * own id.
 */
namespace Duskreel.Trade;

/// <summary>Checks for room, then for the means to pay, and leaves the cooldown and the payment to a purchaser.</summary>
[Install("Trade")]
public sealed class StoreController(
    IProductDatabase products,
    IAffordanceCheckerFacade affordance,
    IPurchasersFacade purchasers,
    IProductFactory factory,
    ProductDatabaseAsset asset) : IStore
{
    private readonly Dictionary<ProductId, ProductEntry> _entries = asset.ProductEntries.ToDictionary(entry => entry.Id);

    public bool IsAffordable(ProductId id) => affordance.IsAffordable(Find(id));

    public void Buy(ProductId id, PurchaseCallback? callback) => Buy(Find(id), callback);

    public void Buy(ProductId id, int quantity, PurchaseCallback? callback) => Buy(Find(id), quantity, callback);

    public void Buy(IProduct product, int quantity, PurchaseCallback? callback)
    {
        if (quantity == 0) callback.Refuse(product, EPurchaseResult.Failure);
        else Buy(quantity > 1 ? InQuantity(product, quantity) : product, callback);
    }

    public void Buy(IProduct product, PurchaseCallback? callback)
    {
        // Room decides the reason: a player short of both space and currency is told
        // NotEnoughSpace.
        if (affordance.IsAffordable(product)) purchasers.Purchase(product, callback);
        else callback.Refuse(product, affordance.HasRoomFor(product) ? EPurchaseResult.NotEnoughCurrency : EPurchaseResult.NotEnoughSpace);
    }

    private IProduct Find(ProductId id) => products.Get(id) ?? throw new ArgumentException($"There is no product '{id}'.");

    private IProduct InQuantity(IProduct product, int quantity)
    {
        var id = new ProductId($"{product.Id}.{quantity}");
        // A bundle is built once and then reused: three of "gem" become "gem.3". Building it needs
        // the product's entry in the asset, or the indexer throws.
        if (!products.Has(id)) products.Add(id, factory.Create(_entries[product.Id], id, quantity));
        return Find(id);
    }
}
