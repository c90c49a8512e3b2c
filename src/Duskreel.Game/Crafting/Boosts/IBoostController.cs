namespace Duskreel.Crafting;

/// <summary>What a restore boost shortens, what it sells to do so, and how its dialog reads.</summary>
public sealed record BoostData(
    ProductId Product,
    ProductId RestoreBoostAds,
    ProductId RestoreBoostCoins,
    ItemId BoostItem,
    string Header,
    string Description,
    string AnalyticsParameter);

public static class BoostConstants
{
    public static readonly BoostData Armchair = new(
        ProductId.ArmchairRelax, ProductId.ArmchairRestoreBoostAds, ProductId.ArmchairRestoreBoostCoins, ItemId.ArmchairBoost,
        "Ui.Popup.Armchair.Boost.Header", "Ui.Popup.Armchair.Boost.Description", "chair.boost");

    public static readonly BoostData Cube = new(
        ProductId.CubeCreateItem, ProductId.CubeRestoreBoostAds, ProductId.CubeRestoreBoostCoins, ItemId.CubeBoost,
        "Ui.Popup.Cube.Boost.Header", "Ui.Popup.Cube.Boost.Description", "cube.boost");
}

/// <summary>Offers to shorten a product's cooldown, for an ad or for coins.</summary>
public interface IBoostController
{
    void OnBoost(BoostData data);
}
