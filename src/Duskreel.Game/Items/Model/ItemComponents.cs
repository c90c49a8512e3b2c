namespace Ecs.Items;

/// <summary>The kind of item.</summary>
[Items, Tutorial]
public sealed class ItemIdComponent : IComponent { public ItemId Value; }

/// <summary>How cells and rules name this stack.</summary>
[Items]
public sealed class ItemInstanceIdComponent : IComponent { [PrimaryIndex] public ItemInstanceId Value; }

/// <summary>The item's type.</summary>
[Items]
public sealed class ItemTypeComponent : IComponent { public EItemType Value; }

/// <summary>The number of items in the stack; at zero the stack is destroyed.</summary>
[Items]
public sealed class QuantityComponent : IComponent { public int Value; }

/// <summary>The most that one cell holds of this item.</summary>
[Items]
public sealed class StackSizeComponent : IComponent { public int Value; }

/// <summary>More than one fits in a cell.</summary>
[Items]
public sealed class StackableComponent : IComponent;

/// <summary>Cannot be thrown away, and stays with the player on death.</summary>
[Items]
public sealed class UndestructableComponent : IComponent;

/// <summary>The sound of using the item.</summary>
[Items]
public sealed class SoundIdComponent : IComponent { public SoundId Value; }

/// <summary>How many cells of each kind a container has.</summary>
[Items, Storekeeper, Structure]
public sealed class CellSettingsComponent : IComponent { public Dictionary<ECellType, int> Values = []; }

public enum EItemType
{
    Weapon,
    Belt,
    Tool,
    Consumable,
    Resource,
    Backpack,
    Currency,
    Boost,
    Box,
    Flashlight,
    NoiseSourceConsumable,
    Parameter,
}
