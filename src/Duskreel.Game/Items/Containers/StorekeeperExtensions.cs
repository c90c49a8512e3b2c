namespace Duskreel.Items;

/// <summary>Finds containers and cells. Those that take a list append to it; only listed cells ever count.</summary>
public static class StorekeeperExtensions
{
    public static StorekeeperEntity Cell(this StorekeeperContext storekeeper, CellId id) =>
        storekeeper.GetEntityWithCellId(id) ?? throw new ArgumentException($"There is no {id}.", nameof(id));

    public static StorekeeperEntity Container(this StorekeeperContext storekeeper, ContainerId id) =>
        storekeeper.GetEntityWithContainerId(id) ?? throw new ArgumentException($"There is no {id}.", nameof(id));

    public static StorekeeperEntity ContainerOf(this StorekeeperContext storekeeper, StorekeeperEntity cell) =>
        storekeeper.Container(cell.ContainerOwner.Value);

    public static StorekeeperEntity ContainerOf(this StorekeeperContext storekeeper, ItemsEntity item) =>
        storekeeper.Container(item.ContainerOwner.Value);

    public static StorekeeperEntity? GetContainerByType(this StorekeeperContext storekeeper, Id owner, EContainerType type)
    {
        foreach (var container in storekeeper.GetEntitiesWithOwner(owner))
            if (container.ContainerType.Value == type) return container;
        return null;
    }

    /// <summary>An owner's pockets or world container, then the cells of the backpack it wears.</summary>
    public static void OnCollectCommonContainers(
        this StorekeeperContext storekeeper, Id owner, List<StorekeeperEntity> containers)
    {
        foreach (var container in storekeeper.GetEntitiesWithOwner(owner))
            if (container.ContainerType.Value is EContainerType.Pockets or EContainerType.Container) containers.Add(container);
        storekeeper.OnCollectContainer(owner, containers, EContainerType.Spine);
    }

    /// <inheritdoc cref="OnCollectCommonContainers(StorekeeperContext, Id, List{StorekeeperEntity})"/>
    public static List<StorekeeperEntity> OnCollectCommonContainers(this StorekeeperContext storekeeper, Id owner)
    {
        List<StorekeeperEntity> containers = [];
        storekeeper.OnCollectCommonContainers(owner, containers);
        return containers;
    }

    /// <summary>
    /// The owner's container of a type; for the backpack and belt slots, the inner container of what is worn there.
    /// </summary>
    public static void OnCollectContainer(
        this StorekeeperContext storekeeper, Id owner, List<StorekeeperEntity> containers, EContainerType type)
    {
        var container = type is EContainerType.Spine or EContainerType.Belt
            ? storekeeper.GetWornContainer(owner, type)
            : storekeeper.GetContainerByType(owner, type);
        if (container is not null) containers.Add(container);
    }

    /// <summary>The inner container of the item in one of the owner's one-cell slots.</summary>
    public static StorekeeperEntity? GetWornContainer(this StorekeeperContext storekeeper, Id owner, EContainerType slot) =>
        storekeeper.GetContainerByType(owner, slot)?.Cells.Value is [var cell, ..]
        && storekeeper.Cell(cell).CellModel.Value.Item is { } worn
            ? storekeeper.GetContainerByType(worn.Id.Value, EContainerType.ItemContainer)
            : null;

    public static void OnCollectCells(
        this StorekeeperContext storekeeper, List<StorekeeperEntity> containers, List<StorekeeperEntity> cells)
    {
        foreach (var container in containers)
            foreach (var id in container.Cells.Value) cells.Add(storekeeper.Cell(id));
    }

    public static List<StorekeeperEntity> CellsOf(this StorekeeperContext storekeeper, List<StorekeeperEntity> containers)
    {
        List<StorekeeperEntity> cells = [];
        storekeeper.OnCollectCells(containers, cells);
        return cells;
    }

    /// <summary>Looks at the cells themselves: the container's flag lags behind a change until the next pass.</summary>
    public static bool HoldsNothing(this StorekeeperContext storekeeper, StorekeeperEntity container)
    {
        foreach (var id in container.Cells.Value)
            if (!storekeeper.Cell(id).IsEmpty) return false;
        return true;
    }

    public static void SetCellContainerChanged(this StorekeeperContext storekeeper, StorekeeperEntity cell) =>
        storekeeper.ContainerOf(cell).IsChanged = true;

    public static void SetChanged(this List<StorekeeperEntity> containers) =>
        containers.ForEach(static one => one.IsChanged = true);

    public static CellId FindEmptyCell(this StorekeeperContext storekeeper, StorekeeperEntity container)
    {
        foreach (var id in container.Cells.Value)
            if (storekeeper.Cell(id).IsEmpty) return id;
        return CellId.None;
    }

    /// <summary>The cell to swap into when equipping, whether it is free or taken.</summary>
    public static CellId FindEmptyOrFirstCell(this StorekeeperContext storekeeper, Id owner, EContainerType type)
    {
        if (storekeeper.GetContainerByType(owner, type) is not { Cells.Value: [var first, ..] } container) return CellId.None;

        var empty = storekeeper.FindEmptyCell(container);
        return empty == CellId.None ? first : empty;
    }
}
