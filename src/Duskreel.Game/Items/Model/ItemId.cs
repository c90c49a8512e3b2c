/*
 * Wraps the text that names an item or currency, and lists the ids that code refers to directly.
 * The text is held in an IdText, through which both Value and equality go. Changing the text of a
 * constant makes it name another item.
 */
namespace Ecs.Trade;

/// <summary>Names a kind of item or currency.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct ItemId(string Value)
{
    public static readonly ItemId None = new("None");
    public static readonly ItemId Energy = new("Currency.Energy");
    public static readonly ItemId Coins = new("Currency.Coins");
    public static readonly ItemId Resurrection = new("Currency.Resurrection");
    public static readonly ItemId CraftBoost = new("Currency.CraftBoost");
    public static readonly ItemId InventoryCell = new("Currency.Cell");
    public static readonly ItemId StationCraftCell = new("Currency.StationCell");
    public static readonly ItemId StationCraftCellTime = new("Currency.StationCellTime");
    public static readonly ItemId EnergyBoost = new("Consumable.EnergyBoost");
    public static readonly ItemId ReviveCoin = new("Currency.ReviveCoin");
    public static readonly ItemId MultiTool = new("Tool.MultiTool");
    public static readonly ItemId Flashlight = new("Item.Flashlight");
    public static readonly ItemId ArmchairBoost = new("Currency.Armchair.Restore");
    public static readonly ItemId CubeBoost = new("Currency.Cube.Restore");

    /// <summary>
    /// Value is declared by hand below, so the record compares this field alone. default(ItemId)
    /// skips the initializer.
    /// </summary>
    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    /// <summary>
    /// Lets an id serve as a string key, as in the lookup of container settings.
    /// </summary>
    public static implicit operator string(ItemId id) => id.Value;

    public override string ToString() => Value;
}
