namespace Ecs.Trade;

[Install("Trade")]
public sealed class Storage(SharedContextProvider shared, IDataService data, Log log) : IStorage
{
    private readonly SharedEntity _mail =
        shared.Context.SetStorage(WithoutEmptyParcels(data.GetObject(SaveKeys.Storage, new List<StorageEntry>()), log));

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

    // The game never sends a parcel of nothing, so one in the save is the file's fault, not the player's loss.
    private static List<StorageEntry> WithoutEmptyParcels(List<StorageEntry> saved, Log log)
    {
        foreach (var parcel in saved.Where(parcel => parcel.Quantity < 1))
            log.Warning($"The mail was saved with a parcel of {parcel.Quantity} {parcel.Id}, which is dropped.");
        saved.RemoveAll(parcel => parcel.Quantity < 1);
        return saved;
    }
}
