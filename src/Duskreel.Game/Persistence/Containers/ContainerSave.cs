namespace Ecs.Save;

/// <summary>A saved container: its cell counts and its occupied cells.</summary>
public sealed record ContainerSave(EContainerType Type, Dictionary<ECellType, int> CellSettings)
{
    public List<CellSaveEntry> Cells { get; init; } = [];
}

/// <summary>A saved stack and its place among the container's listed cells.</summary>
public sealed record CellSaveEntry(ItemSaveEntry Item, int Index);

/// <param name="Durability">-1 for an item that has none.</param>
/// <param name="ContainerSave">The item's inner container, if it has one.</param>
public sealed record ItemSaveEntry(ItemId ItemId, float Durability, int Quantity, ContainerSave? ContainerSave = null)
{
    public const float NoDurability = -1;
}
