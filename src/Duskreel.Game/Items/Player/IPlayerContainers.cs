namespace Duskreel.Items;

/// <summary>The cells the player carries together with those of the player's own chests.</summary>
public interface IPlayerContainers
{
    void Add(ItemId id, int quantity);
    void Remove(ItemId id, int quantity);
    int Count(ItemId id);
    bool Has(ItemId id);
    bool IsEnoughSpace(ItemId id, int quantity);
    ItemInstanceId Find(ItemId id);
    void AllItems(List<ItemInstanceId> found);
}
