namespace Duskreel.Progression;

/// <summary>One day of the daily reward: the product it grants and the bonus that comes with it.</summary>
public sealed record DailyRewardEntry(
    string Id, ProductId DefaultProduct, ProductId BonusProduct, string Icon, EDailyRewardCardType Type = EDailyRewardCardType.Default);

public interface IDailyRewardDatabase : IDatabase<string, DailyRewardEntry>;

/// <summary>The days in their order.</summary>
[Install("Game")]
public sealed class DailyRewardDatabase(ProductDatabaseAsset asset)
    : ADatabase<string, DailyRewardEntry>(asset.DailyRewards, entry => entry.Id), IDailyRewardDatabase;
