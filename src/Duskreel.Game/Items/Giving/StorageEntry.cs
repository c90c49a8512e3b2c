namespace Ecs.Trade;

/// <summary>A parcel in the mail; it is new until the player has seen it there.</summary>
public sealed class StorageEntry : IItemRecord
{
    public ItemId Id { get; init; }
    public int Quantity { get; init; }
    public bool IsNew { get; set; }
}
