/*
 * Gathers the item and container data in lists under the table name "Items", each list starting
 * empty. Entries for weapons, tools, clothes, consumables and boxes carry an ItemId plus what is
 * particular to their kind, while stack size and sound stand in ItemEntry.
 */
namespace Duskreel.Items;

/// <summary>Everything authored about items and the containers that hold them.</summary>
[Table("Items")]
public sealed class ItemsDatabaseAsset
{
    public List<ItemEntry> All = [];
    public List<WeaponEntry> Weapons = [];
    public List<ToolEntry> Tools = [];
    public List<ClothEntry> Clothes = [];
    public List<ConsumableEntry> Consumables = [];
    public List<BoxEntry> Boxes = [];
    public List<ContainerSettingsEntry> ContainerSettings = [];
    public List<CellProductEntry> CellProducts = [];
    public List<ContainerFilterEntry> ContainerItemFilters = [];
    public List<ItemFilterEntry> ItemFilters = [];
    public List<ItemUseBlockerEntry> ItemUseBlockerEntries = [];
}
