namespace Duskreel.Items;

public static class ItemsExtensions
{
    /// <summary>Whether items of this type are taken in hand.</summary>
    public static bool IsInteractable(this EItemType type) => type is EItemType.Weapon or EItemType.Tool;

    public static ItemRecord CreateFromItem(this ItemsEntity item) => new(item.ItemId.Value, item.Quantity.Value);
}
