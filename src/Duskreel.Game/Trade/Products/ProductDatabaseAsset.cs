namespace Duskreel.Trade;

public enum ECurrencyType { Free, Paid, Ads, Currency, Parameter }

/// <param name="Item">The wallet item paid, or "Parameter." and the name of a stat.</param>
/// <param name="Discount">The fraction taken off.</param>
/// <param name="OriginalProduct">The product whose price is shown as the former one.</param>
public sealed record PriceEntry(
    ECurrencyType Currency, ItemId Item = default, double Price = 0, double Discount = 0, ProductId OriginalProduct = default);

/// <param name="OutcomeCount">How many of the items a random outcome draws.</param>
public sealed record ProductEntry(
    ProductId Id,
    PriceEntry Price,
    List<ProductItemRecord> Items,
    int Cooldown = 0,
    bool IsGiveOnlyInInventory = false,
    EOutcomeType OutcomeType = EOutcomeType.All,
    int OutcomeCount = 1);

/// <summary>A product's place and look in the shop.</summary>
public sealed record ShopShelfEntry(
    ProductId Id,
    int Order,
    EShopCategoryType Type,
    bool IsActive = true,
    EShopShelfOfferType OfferType = EShopShelfOfferType.None,
    bool HasPlus = false,
    string SubText = "",
    string SubIcon = "");

/// <summary>All that can be bought or granted.</summary>
[Table("Products")]
public sealed class ProductDatabaseAsset
{
    /// <summary>The general products: only these can be bought in a quantity.</summary>
    public List<ProductEntry> ProductEntries { get; init; } = [];

    public List<ProductEntry> BlueprintEntries { get; init; } = [];

    public List<ProductEntry> QuestEntries { get; init; } = [];

    public List<ProductEntry> DailyRewardProducts { get; init; } = [];

    /// <summary>The days of the daily reward, in order.</summary>
    public List<DailyRewardEntry> DailyRewards { get; init; } = [];

    public List<ShopShelfEntry> ShopShelfEntries { get; init; } = [];

    public required SubscriptionBonus SubscriptionBonus { get; init; }
}
