namespace Duskreel.Items;

/// <summary>The size of a container. An item has an inner container exactly when a row bears its id.</summary>
public sealed record ContainerSettingsEntry(CellSettingsId Id, List<CellSettingsEntry> Cells)
{
    public Dictionary<ECellType, int> CreateCellSettings() => Cells.ToDictionary(cells => cells.Type, cells => cells.Quantity);
}

public sealed record CellSettingsEntry(ECellType Type, int Quantity);

/// <summary>The products offered for a locked cell.</summary>
public sealed record CellProductEntry(ECellType Type, List<ProductId> ProductIds);

/// <summary>The item types that a kind of container accepts.</summary>
public sealed record ContainerFilterEntry(EContainerType ContainerType, List<EItemType> ItemTypes);

/// <summary>The item types that the inner container of a kind of item accepts.</summary>
public sealed record ItemFilterEntry(EItemType ContainerType, List<EItemType> ItemTypes);

/// <summary>What a world container holds on a first visit, one record to a cell.</summary>
public sealed record ContainerEntry(ContainerEntryId Id, List<ItemRecord> Items);
