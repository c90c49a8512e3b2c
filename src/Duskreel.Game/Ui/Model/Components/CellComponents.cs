namespace Ecs.Ui;

/// <summary>Which view a cell element was made as.</summary>
[Ui]
public sealed class CellPrefabTypeComponent : IComponent { public EUiCellPrefabType Value; }

/// <summary>The container cell that the element shows.</summary>
[Ui]
public sealed class TargetCellIdComponent : IComponent { [Index] public CellId Value; }

/// <summary>The container of a locked cell.</summary>
[Ui]
public sealed class TargetContainerIdComponent : IComponent { [Index] public ContainerId Value; }

/// <summary>The item that a quick-slot button shows.</summary>
[Ui]
public sealed class TargetItemInstanceIdComponent : IComponent { [Index] public ItemInstanceId Value; }

/// <summary>The item and quantity of a mail entry.</summary>
[Ui]
public sealed class ItemRecordComponent : IComponent { public IItemRecord Value = null!; }

public enum EUiCellPrefabType { Inventory, QuickSlot, Equipment }
