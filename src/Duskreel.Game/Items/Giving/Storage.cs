namespace Ecs.Trade;

[Install("Trade")]
public sealed class Storage(SharedContextProvider shared, IDataService data) : IStorage
{
    private readonly SharedEntity _mail = shared.Context.SetStorage(data.GetObject(SaveKeys.Storage, new List<StorageEntry>()));

    public List<StorageEntry> Items => _mail.Storage.Values;

    public void Add(IItemRecord record)
    {
        Items.Add(new StorageEntry { Id = record.Id, Quantity = record.Quantity, IsNew = true });
        _mail.ReplaceStorage(Items);
    }

    public void Remove(IItemRecord record)
    {
        var index = Items.FindIndex(entry => entry.Id == record.Id && entry.Quantity == record.Quantity);
        if (index < 0) return;

        Items.RemoveAt(index);
        _mail.ReplaceStorage(Items);
    }

    public bool Has(ItemId id) => Items.Exists(entry => entry.Id == id);
}
