/*
 * Builds container entities, with sizes given directly or read from a settings row. Both public
 * overloads lead to one private method, which adds the components and then has the cells
 * controller create the cells. The item variant goes through the same factory and then narrows the
 * accepted types.
 */
namespace Duskreel.Items;

[Install("Game")]
public sealed class ContainerFactory(
    StorekeeperContext storekeeper,
    ContainerIdGenerator ids,
    IContainerSettingsDatabase settings,
    ContainerFiltersDatabase filters,
    IChangeCellsController cells) : IContainerFactory
{
    public StorekeeperEntity Create(Id owner, EContainerType type, int size) =>
        Create(owner, type, new Dictionary<ECellType, int> { [ECellType.Cell] = size });

    public StorekeeperEntity Create(Id owner, EContainerType type, string cellSettingsId)
    {
        // A missing row throws here, before any entity is created.
        var row = settings.Get(cellSettingsId)
            ?? throw new ArgumentException($"There are no container settings {cellSettingsId}.", nameof(cellSettingsId));
        return Create(owner, type, row.CreateCellSettings());
    }

    /// <summary>
    /// The settings must have an entry for ECellType.Cell, as the cells controller reads it.
    /// </summary>
    private StorekeeperEntity Create(Id owner, EContainerType type, Dictionary<ECellType, int> cellSettings)
    {
        var container = storekeeper.CreateEntity();
        container.AddContainerId(ids.Next());
        container.AddContainerType(type);
        container.AddOwner(owner);
        container.AddCells([]);
        container.AddCellsPool([]);
        // Copied into a new list, so a change to this container's types leaves the filter table
        // alone.
        container.AddItemTypes([.. filters.Get(type).ItemTypes]);
        // Set here as well because a container of size 0 already matches its empty list, and the
        // cells controller would return without marking it.
        container.IsChanged = true;
        container.AddCellSettings(cellSettings);
        // Must come last: it reads the id, both cell lists and the settings added above.
        cells.OnChangeCellSettings(container);
        return container;
    }
}

/// <summary>Makes the inner container of an item, narrowed to what that kind of item may carry.</summary>
[Install("Game")]
public sealed class ItemContainerFactory(IContainerFactory containers, ItemFiltersDatabase filters)
{
    /// <summary>
    /// The item's own id becomes the owner, which is how the inner container of a worn item is
    /// found again. Without a filter for the item's type, the container type's own list stays.
    /// </summary>
    public StorekeeperEntity Create(ItemsEntity item)
    {
        var container = containers.Create(item.Id.Value, EContainerType.ItemContainer, item.ItemId.Value);
        if (filters.Get(item.ItemType.Value) is { } filter) container.ReplaceItemTypes([.. filter.ItemTypes]);
        return container;
    }
}
