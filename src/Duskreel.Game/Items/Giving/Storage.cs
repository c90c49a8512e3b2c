/*
 * Keeps the mail as a list on one shared entity, loaded from the save when this object is built.
 * Add and Remove edit that list in place and then set the component again with it, so that the
 * entity registers the change. Parcels below one are raised to one during loading.
 */
namespace Ecs.Trade;

[Install("Trade")]
public sealed class Storage(SharedContextProvider shared, IDataService data) : IStorage
{
    private readonly SharedEntity _mail =
        shared.Context.SetStorage(WithParcelsOfOneOrMore(data.GetObject(SaveKeys.Storage, new List<StorageEntry>()), data));

    public List<StorageEntry> Items => _mail.Storage.Values;

    public void Add(IItemRecord record)
    {
        Items.Add(new StorageEntry { Id = record.Id, Quantity = record.Quantity, IsNew = true });
        _mail.ReplaceStorage(Items);
    }

    public void Remove(IItemRecord record)
    {
        // IsNew is not compared, and of two equal parcels only the first goes.
        var index = Items.FindIndex(entry => entry.Id == record.Id && entry.Quantity == record.Quantity);
        if (index < 0) return;

        Items.RemoveAt(index);
        _mail.ReplaceStorage(Items);
    }

    public bool Has(ItemId id) => Items.Exists(entry => entry.Id == id);

    // The game never sends a parcel of nothing, so one in the save is the file's fault; the parcel is still the player's.
    private static List<StorageEntry> WithParcelsOfOneOrMore(List<StorageEntry> saved, IDataService data)
    {
        // ToList finishes the search before the loop writes to the list, since a write during
        // enumeration would throw.
        foreach (var (index, parcel) in saved.Index().Where(parcel => parcel.Item.Quantity < 1).ToList())
        {
            data.Mended(SaveKeys.Storage, $"The mail was saved with a parcel of {parcel.Quantity} {parcel.Id}, which holds one.");
            saved[index] = new StorageEntry { Id = parcel.Id, Quantity = 1, IsNew = parcel.IsNew };
        }

        return saved;
    }
}
