namespace Duskreel.Items;

/// <summary>The cells the player carries.</summary>
public interface IPlayerInventory
{
    /// <summary>True when all of it was placed.</summary>
    bool Add(ItemId id, int quantity);

    /// <inheritdoc cref="Add(ItemId, int)"/>
    bool Add(ItemId id, int quantity, out int rest);

    void Remove(ItemId id, int quantity);
    int Count(ItemId id);
    bool Has(ItemId id);
    int GetAvailableSpace(ItemId id);

    /// <summary>True when even one of them fits.</summary>
    bool IsEnoughSpace(ItemId id, int quantity);

    bool IsEnoughSpace(IReadOnlyList<IItemRecord> items);

    /// <summary>An instance of the item, or <see cref="ItemInstanceId.None"/>.</summary>
    ItemInstanceId Find(ItemId id);

    void FindAll(ItemId id, List<ItemInstanceId> found);
    void AllItems(List<ItemInstanceId> found);
}
