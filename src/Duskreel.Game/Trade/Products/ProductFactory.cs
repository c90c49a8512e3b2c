/*
 * Builds products from table rows and works out what a product really costs. The short Create
 * passes the row's own id and a quantity of 1 to the long one.
 */
namespace Duskreel.Trade;

public sealed record Product(
    ProductId Id, IPrice Price, Outcome Outcome, Discount? Discount = null, ProductData Data = default, bool IsGiveOnlyInInventory = false)
    : IProduct;

/// <summary>
/// Purchasers charge this whole number. A price of 99 less 0.25 is 74.25 and costs 74; with no
/// discount, decimals are cut off.
/// </summary>
public static class ProductExtensions
{
    /// <summary>What is really taken: the price less any discount.</summary>
    public static int Cost(this IProduct product) => product.Discount?.Evaluate(product.Price.Amount) ?? (int)product.Price.Amount;
}

/// <summary>Makes the product of a table row, for one unit or for several.</summary>
public interface IProductFactory
{
    IProduct Create(ProductEntry entry);
    IProduct Create(ProductEntry entry, ProductId id, int quantity);
}

[Install("Trade")]
public sealed class ProductFactory(IPriceFactory prices, IItemsDatabase items) : IProductFactory
{
    public IProduct Create(ProductEntry entry) => Create(entry, entry.Id, 1);

    /// <summary>
    /// Quantity scales both the price and the items, but not the cooldown. The new id also reaches
    /// the price, so an ad-priced product counts its ads under that id.
    /// </summary>
    public IProduct Create(ProductEntry entry, ProductId id, int quantity) => new Product(
        id,
        prices.Create(id, entry.Price, quantity),
        new Outcome(entry.OutcomeType, entry.OutcomeCount, [.. entry.Items.Select(item => Record(entry, item, quantity))]),
        new Discount(entry.Price.OriginalProduct, entry.Price.Discount),
        new ProductData(entry.Cooldown),
        entry.IsGiveOnlyInInventory);

    /// <summary>
    /// An unknown item stops the making of the product, naming the row, so it cannot surface later
    /// during a grant.
    /// </summary>
    private TradeItemRecord Record(ProductEntry entry, ProductItemRecord item, int quantity) => items.Has(item.Id)
        ? new TradeItemRecord(items.Get(item.Id).Type, new ItemRecord(item.Id, item.Quantity * quantity), item.Probability)
        : throw new ContentException($"tables/Products: {entry.Id} grants the unknown item '{item.Id}'");
}
