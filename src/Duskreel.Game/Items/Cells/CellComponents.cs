namespace Ecs.Storekeeper;

/// <summary>A cell's id; on an item, the cell that holds it.</summary>
[Items, Storekeeper]
public sealed class CellIdComponent : IComponent { [PrimaryIndex] public CellId Value; }

/// <summary>The container that a cell or an item is in.</summary>
[Items, Storekeeper]
public sealed class ContainerOwnerComponent : IComponent { [Index] public ContainerId Value; }

/// <summary>The cell's link to the item it holds.</summary>
[Storekeeper]
public sealed class CellModelComponent : IComponent { public CellModel Value = null!; }

/// <summary>The cell takes no item.</summary>
[Storekeeper]
public sealed class BrokenComponent : IComponent;

/// <summary>The kind of cell that a locked-cell view shows.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class CellTypeComponent : IComponent { public ECellType Value; }

/// <summary>The product that a box opens into, or that an element stands for.</summary>
[Items, Ui]
public sealed class ProductIdComponent : IComponent { public ProductId Value; }

/// <summary>The products behind a locked cell, a craft cell or a reward card.</summary>
[Ui]
public sealed class ProductIdsComponent : IComponent { public List<ProductId> Values = []; }

public enum ECellType { None, Cell, LockedCell }
