/*
 * Exposes the container tables for lookup by key. Each class only passes a list from an asset and
 * the choice of key to ADatabase, which does the rest.
 */
namespace Duskreel.Items;

/// <summary>
/// Keyed by plain string, so that an item id can be looked up directly.
/// </summary>
public interface IContainerSettingsDatabase : IDatabase<string, ContainerSettingsEntry>;

[Install("Game")]
public sealed class ContainerSettingsDatabase(ItemsDatabaseAsset table)
    : ADatabase<string, ContainerSettingsEntry>(table.ContainerSettings, row => row.Id), IContainerSettingsDatabase;

public interface ICellProductsDatabase : IDatabase<ECellType, CellProductEntry>;

[Install("Game")]
public sealed class CellProductsDatabase(ItemsDatabaseAsset table)
    : ADatabase<ECellType, CellProductEntry>(table.CellProducts, row => row.Type), ICellProductsDatabase;

[Install("Game")]
public sealed class ContainerFiltersDatabase(ItemsDatabaseAsset table)
    : ADatabase<EContainerType, ContainerFilterEntry>(table.ContainerItemFilters, row => row.ContainerType);

/// <summary>
/// Despite its name, ContainerType is here an item type: that of the item whose inner container is
/// filtered.
/// </summary>
[Install("Game")]
public sealed class ItemFiltersDatabase(ItemsDatabaseAsset table)
    : ADatabase<EItemType, ItemFilterEntry>(table.ItemFilters, row => row.ContainerType);

public interface ILocationContainersDatabase : IDatabase<ContainerEntryId, ContainerEntry>;

[Install("Game")]
public sealed class LocationContainersDatabase(LocationsDatabaseAsset table)
    : ADatabase<ContainerEntryId, ContainerEntry>(table.Containers, row => row.Id), ILocationContainersDatabase;
