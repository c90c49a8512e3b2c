namespace Ecs.Storekeeper;

/// <summary>The container's id.</summary>
[Storekeeper]
public sealed class ContainerIdComponent : IComponent { [PrimaryIndex] public ContainerId Value; }

/// <summary>The kind of container.</summary>
[Storekeeper]
public sealed class ContainerTypeComponent : IComponent { public EContainerType Value; }

/// <summary>The listed cells, in order: those that are shown, searched, filled and saved.</summary>
[Storekeeper]
public sealed class CellsComponent : IComponent { public List<CellId> Value = []; }

/// <summary>Every cell ever made for the container; the listed ones come first.</summary>
[Storekeeper]
public sealed class CellsPoolComponent : IComponent { public List<CellId> Value = []; }

/// <summary>The item types that the container accepts.</summary>
[Storekeeper]
public sealed class ItemTypesComponent : IComponent { public List<EItemType> Value = []; }

/// <summary>An item in this container is worn by its owner.</summary>
[Storekeeper]
public sealed class ActiveContainerComponent : IComponent;

/// <summary>The container or cell changed since the reactive systems last ran.</summary>
[Storekeeper]
public sealed class ChangedComponent : IComponent;

/// <summary>A cell without an item, or a container whose listed cells are all empty.</summary>
[Storekeeper, Ui]
public sealed class EmptyComponent : IComponent;

public enum EContainerType { Container, Pockets, Belt, QuickSlots, Spine, ItemContainer, Flashlight }
