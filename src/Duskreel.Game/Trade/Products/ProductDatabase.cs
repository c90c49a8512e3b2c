namespace Duskreel.Trade;

[Install("Trade")]
public sealed class ProductDatabase : ADatabase<ProductId, IProduct>, IProductDatabase;

/// <summary>Fills the product database from the tables as the program starts, before anything can buy.</summary>
[Install("Trade")]
public sealed class ProductDatabaseFiller
{
    public ProductDatabaseFiller(ProductDatabaseAsset asset, IProductDatabase products, IProductFactory factory)
    {
        ProductEntry[] entries = [.. asset.ProductEntries, .. asset.BlueprintEntries, .. asset.QuestEntries, .. asset.DailyRewardProducts];
        foreach (var entry in entries) products.Add(entry.Id, factory.Create(entry));
    }
}

/// <summary>What the shop lists, in the order it shows it.</summary>
public interface IShopShelf : IDatabase<ProductId, ShopShelfEntry>;

[Install("Trade")]
public sealed class ShopShelfDatabase(ProductDatabaseAsset asset)
    : ADatabase<ProductId, ShopShelfEntry>(asset.ShopShelfEntries.OrderBy(row => row.Order), row => row.Id), IShopShelf;
