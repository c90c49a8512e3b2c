namespace Duskreel.Items;

/// <summary>The mail: given items that wait for room.</summary>
public interface IStorage
{
    List<StorageEntry> Items { get; }
    void Add(IItemRecord record);

    /// <summary>Removes one entry with the record's id and quantity.</summary>
    void Remove(IItemRecord record);

    bool Has(ItemId id);
}
