namespace Ecs.Ui;

/// <summary>The kind of area in which a window shows a container's cells.</summary>
public enum EUiContainerType { None, Common, Backpack, Belt, Spine, QuickSlots, Chest, Crate, Equipment }
