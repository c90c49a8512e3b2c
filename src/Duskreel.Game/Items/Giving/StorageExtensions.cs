namespace Duskreel.Items;

public static class StorageExtensions
{
    public static bool HasRoomForAll(this IPlayerInventory inventory, IItemRecord record) =>
        inventory.GetAvailableSpace(record.Id) >= record.Quantity;

    /// <summary>Moves a parcel from the mail into the inventory, but only if all of it fits.</summary>
    public static bool TryTake(this IStorage storage, IItemRecord parcel, IPlayerInventory inventory)
    {
        if (!inventory.HasRoomForAll(parcel)) return false;

        inventory.Add(parcel.Id, parcel.Quantity);
        storage.Remove(parcel);
        return true;
    }
}
