/*
 * Queues buffs on a character as items become active and takes them off again. Activation comes
 * before the item has an owner, so the character is found through the containers; deactivation
 * comes while the owner is still set and reads it directly. Both listeners hear of each item, so a
 * worn backpack is queued by both.
 */
namespace Duskreel.Items;

/// <summary>Puts an active item's buffs on whoever carries it.</summary>
[Install("Game")]
public sealed class ChangeActiveBuffItemListener(StorekeeperContext storekeeper, ItemsContext items, CharacterContext characters)
    : IChangeActiveItemListener
{
    public void Activate(ItemsEntity item)
    {
        var container = storekeeper.ContainerOf(item);
        // An inner container is owned by the belt or backpack item, not by a character, so this
        // steps out to the container in which that item lies.
        if (items.OwnerOf(container) is { } belt) container = storekeeper.ContainerOf(belt);
        characters.QueueBuffs(container.Owner.Value, item.Buffs.Values, EBuffModifier.Added);
    }

    public void Deactivate(ItemsEntity item) => characters.QueueBuffs(item.Owner.Value, item.Buffs.Values, EBuffModifier.Removed);
}

/// <summary>Puts a worn backpack's buffs on a second time; the table's values are halved to allow for it.</summary>
[Install("Game")]
public sealed class ChangeBackpackCellsItemListener(StorekeeperContext storekeeper, CharacterContext characters)
    : IChangeActiveItemListener
{
    /// <summary>
    /// Remembers which backpacks got the second helping. By deactivation the item may already lie
    /// elsewhere, so its container can no longer tell.
    /// </summary>
    private readonly HashSet<ItemInstanceId> _worn = [];

    public void Activate(ItemsEntity item)
    {
        var slot = storekeeper.ContainerOf(item);
        if (slot.ContainerType.Value != EContainerType.Spine) return;

        _worn.Add(item.ItemInstanceId.Value);
        characters.QueueBuffs(slot.Owner.Value, item.Buffs.Values, EBuffModifier.Added);
    }

    public void Deactivate(ItemsEntity item)
    {
        // True only for an item added above, so each extra set is taken off once.
        if (_worn.Remove(item.ItemInstanceId.Value))
            characters.QueueBuffs(item.Owner.Value, item.Buffs.Values, EBuffModifier.Removed);
    }
}
