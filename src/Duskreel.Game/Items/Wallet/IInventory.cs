namespace Duskreel.Items;

/// <summary>The wallet: a count for each currency or token.</summary>
public interface IInventory
{
    /// <summary>Adds up to the item's stack size.</summary>
    void Add(ItemId id, int quantity);

    void Remove(ItemId id, int quantity);
    int Count(ItemId id);
    bool Has(ItemId id);
}
