namespace Ecs.Shared;

/// <summary>The wallet: currencies and other counted items.</summary>
[Shared, Unique]
public sealed class InventoryComponent : IComponent { public Dictionary<ItemId, int> Values = []; }

/// <summary>The saved state from which the player's containers are built.</summary>
[Shared, Unique]
public sealed class PlayerInventoryComponent : IComponent { public List<ContainerSave> Values = []; }

/// <summary>The mail: items that found no room.</summary>
[Shared, Unique]
public sealed class StorageComponent : IComponent { public List<StorageEntry> Values = []; }
