namespace Duskreel.Trade;

/// <summary>A key that has been used before gives its first product again, whatever the items.</summary>
[Install("Trade")]
public sealed class ProductGenerator(IProductDatabase products, IItemsDatabase catalog) : IProductGenerator
{
    public IProduct GenerateFree(string id, IReadOnlyList<IItemRecord> items)
    {
        var productId = new ProductId($"Product.Generate.{id}");
        if (products.Get(productId) is { } known) return known;

        var records = items.Select(item => new TradeItemRecord(catalog.Get(item.Id).Type, item, Probability: 1));
        var product = new Product(productId, new FreePrice(), new Outcome(EOutcomeType.All, 1, [.. records]));
        products.Add(productId, product);
        return product;
    }
}
