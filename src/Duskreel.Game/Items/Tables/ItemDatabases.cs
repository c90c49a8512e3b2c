/*
 * Exposes the item tables, each looked up by item id. ItemsDatabase has the row that the factory
 * needs for every item, while the other tables add details for some of them. An id may thus be in
 * the first and missing from another, and a caller that cannot rule this out should ask Has first.
 */
namespace Duskreel.Items;

public interface IItemsDatabase : IDatabase<ItemId, ItemEntry>;

/// <summary>
/// Installed under Project, unlike the tables below.
/// </summary>
[Install("Project")]
public sealed class ItemsDatabase(ItemsDatabaseAsset table)
    : ADatabase<ItemId, ItemEntry>(table.All, row => row.Id), IItemsDatabase;

public interface IWeaponsDatabase : IDatabase<ItemId, WeaponEntry>;

[Install("Game")]
public sealed class WeaponsDatabase(ItemsDatabaseAsset table)
    : ADatabase<ItemId, WeaponEntry>(table.Weapons, row => row.Id), IWeaponsDatabase;

public interface IToolsDatabase : IDatabase<ItemId, ToolEntry>;

[Install("Game")]
public sealed class ToolsDatabase(ItemsDatabaseAsset table)
    : ADatabase<ItemId, ToolEntry>(table.Tools, row => row.Id), IToolsDatabase;

public interface IClothesDatabase : IDatabase<ItemId, ClothEntry>;

[Install("Game")]
public sealed class ClothesDatabase(ItemsDatabaseAsset table)
    : ADatabase<ItemId, ClothEntry>(table.Clothes, row => row.Id), IClothesDatabase;

public interface IConsumablesDatabase : IDatabase<ItemId, ConsumableEntry>;

[Install("Game")]
public sealed class ConsumablesDatabase(ItemsDatabaseAsset table)
    : ADatabase<ItemId, ConsumableEntry>(table.Consumables, row => row.Id), IConsumablesDatabase;

public interface IBoxDatabase : IDatabase<ItemId, BoxEntry>;

[Install("Game")]
public sealed class BoxDatabase(ItemsDatabaseAsset table) : ADatabase<ItemId, BoxEntry>(table.Boxes, row => row.Id), IBoxDatabase;

public interface IItemsBlockDatabase : IDatabase<ItemId, ItemUseBlockerEntry>;

/// <summary>
/// Installed under Trade rather than Game, and keyed by ItemId because its rows name the item that
/// way.
/// </summary>
[Install("Trade")]
public sealed class ItemsBlockDatabase(ItemsDatabaseAsset table)
    : ADatabase<ItemId, ItemUseBlockerEntry>(table.ItemUseBlockerEntries, row => row.ItemId), IItemsBlockDatabase;
