/*
 * Creates an item entity from its table row, then lets the builders add what its kind needs.
 * Create sets the common values first, because the builders read the type and the id and add to
 * the buff list. Destroy only marks the entity, and the reactive systems that watch for the mark
 * empty its cell and destroy it.
 */
namespace Duskreel.Items;

/// <summary>Adds what its own kind of item needs to a new one, and leaves the others alone.</summary>
public interface IItemBuilder
{
    void Build(ItemsEntity item);
}

[Install("Game")]
public sealed class ItemsFactory(
    IItemsDatabase table, IdGenerator ids, ItemInstanceIdGenerator instanceIds, ItemsContext items, List<IItemBuilder> builders)
    : IItemsFactory
{
    public ItemsEntity Create(ItemId itemId)
    {
        if (!table.Has(itemId)) throw new ArgumentException($"There is no item {itemId}.", nameof(itemId));

        var row = table.Get(itemId);
        var item = items.CreateEntity();
        item.AddId(ids.Next());
        item.AddItemInstanceId(instanceIds.Next());
        item.AddItemId(itemId);
        item.AddItemType(row.Type);
        item.AddStackSize(row.StackSize);
        item.AddQuantity(1);
        item.IsStackable = row.IsStackable;
        item.AddBuffs([]);
        item.AddBreakdownType(row.BreakdownType);
        item.IsUndestructable = row.IsUndestructable;
        item.AddSoundId(row.SoundId);
        foreach (var builder in builders) builder.Build(item);
        return item;
    }

    /// <summary>
    /// Does nothing when no entity bears the id.
    /// </summary>
    public void Destroy(ItemInstanceId id) => items.GetEntityWithItemInstanceId(id)?.IsDestroyed = true;
}
