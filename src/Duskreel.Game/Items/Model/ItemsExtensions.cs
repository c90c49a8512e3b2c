namespace Duskreel.Items;

public static class ItemsExtensions
{
    /// <summary>Whether items of this type are taken in hand.</summary>
    public static bool IsInteractable(this EItemType type) => type is EItemType.Weapon or EItemType.Tool;

    /// <summary>Whether items of this type are worn.</summary>
    public static bool IsClothing(this EItemType type) => type is EItemType.Belt or EItemType.Backpack;

    public static ItemRecord CreateFromItem(this ItemsEntity item) => new(item.ItemId.Value, item.Quantity.Value);

    public static void DamageItem(this ItemsEntity item, float damage) =>
        item.ReplaceDurability(MathF.Max(item.Durability.Value - damage, 0));
}
