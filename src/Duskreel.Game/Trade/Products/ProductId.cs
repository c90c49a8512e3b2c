/*
 * Gives product names a type of their own, so the compiler tells them from other ids, and lists
 * those that code refers to directly.
 */
namespace Ecs.Trade;

/// <summary>Names something that the store sells or grants.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct ProductId(string Value)
{
    /// <summary>
    /// Stands for no product; OfferModel compares a discount's original product with it.
    /// </summary>
    public static readonly ProductId None = new("");
    /// <summary>
    /// This and the constants below find their products by text, so a product renamed in the tables
    /// must be renamed here too.
    /// </summary>
    public static readonly ProductId AdsRevive = new("Product.Revive.Ads");
    public static readonly ProductId CoinsRevive = new("Product.Revive.Coins");
    public static readonly ProductId FreeRevive = new("Product.Revive.Free");
    public static readonly ProductId AdsTips = new("Product.Quest.Tips.Ads");
    public static readonly ProductId CoinsTips = new("Product.Quest.Tips.Coins");
    public static readonly ProductId FreeTips = new("Product.Quest.Tips.Free");
    public static readonly ProductId AdsMapEnergy = new("Product.Map.Energy.Ads");
    public static readonly ProductId CoinsMapEnergy = new("Product.Map.Energy.Coins");
    public static readonly ProductId PremiumKit = new("Product.Premium.Kit");
    public static readonly ProductId ArmchairRelax = new("Product.Armchair.Relax");
    public static readonly ProductId ArmchairRestoreBoostCoins = new("Product.Armchair.Restore.Boost.1min.Coins");
    public static readonly ProductId ArmchairRestoreBoostAds = new("Product.Armchair.Restore.Boost.5min.Ads");
    public static readonly ProductId CubeCreateItem = new("Product.Cube.CreateItem");
    public static readonly ProductId CubeRestoreBoostCoins = new("Product.Cube.Restore.Boost.1min.Coins");
    public static readonly ProductId CubeRestoreBoostAds = new("Product.Cube.Restore.Boost.5min.Ads");

    /// <summary>
    /// Value is declared by hand below, so the record adds no property for it and the constructor
    /// argument only feeds this field. Equality and hash therefore rest on IdText.
    /// </summary>
    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    /// <summary>
    /// Goes one way only: an id passes as a string, but a string needs the constructor to become an
    /// id.
    /// </summary>
    public static implicit operator string(ProductId id) => id.Value;

    public override string ToString() => Value;
}
