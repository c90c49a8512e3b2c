namespace Duskreel.Items;

/// <summary>
/// Items that cannot be thrown away for now, wherever they lie, each with the words that its Discard button reads meanwhile.
/// </summary>
[Install("Game")]
public sealed class KeptItems
{
    private readonly Dictionary<ItemId, LocalizationKey> _kept = [];

    public void Keep(ItemId item, LocalizationKey reason) => _kept[item] = reason;

    public void Release(ItemId item) => _kept.Remove(item);

    /// <summary>Why the item is kept, or nothing when it may go.</summary>
    public LocalizationKey? Reason(ItemId item) => _kept.TryGetValue(item, out var reason) ? reason : null;
}
