namespace Duskreel.Crafting;

/// <summary>A recipe: what it takes from the player, how long it runs, and the product that pays it out.</summary>
public sealed class BlueprintEntry
{
    public BlueprintId Id;

    /// <summary>Seconds before the player's craft boost.</summary>
    public int Duration;

    public int PlayerLevel;
    public List<ItemRecord> Consumables = [];
    public ProductId Result;
    public List<ProductId> BoostProducts = [];
}

[Table("Recipes")]
public sealed class BlueprintsDatabaseAsset
{
    public List<BlueprintEntry> All = [];
}

public interface IBlueprintsDatabase : IDatabase<BlueprintId, BlueprintEntry>;

[Install("Blueprints")]
public sealed class BlueprintsDatabase(BlueprintsDatabaseAsset asset)
    : ADatabase<BlueprintId, BlueprintEntry>(asset.All, entry => entry.Id), IBlueprintsDatabase;

public enum ECanCraft { Success, FailedPlayerLevel, FailedStationLevel, FailedResources, Failed }
