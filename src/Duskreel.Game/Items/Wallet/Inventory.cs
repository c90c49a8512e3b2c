/*
 * Keeps the count of each currency in one dictionary, which comes from the save data and is also
 * set on the shared wallet entity. Loading brings the counts within their limits; after that, Add
 * and Remove write through Set and then tell the change facade, so listeners already find the new
 * count.
 */
namespace Ecs.Trade;

/// <summary>The wallet. Callers test the count before they take: nothing here stops it going below zero.</summary>
[Install("Trade")]
public sealed class Inventory : IInventory
{
    private readonly SharedEntity _wallet;
    private readonly Dictionary<ItemId, int> _counts;
    private readonly IInventoryChangeFacade _changes;
    private readonly IItemsDatabase _table;

    public Inventory(SharedContextProvider shared, IDataService data, IInventoryChangeFacade changes, IItemsDatabase table)
    {
        _counts = data.GetObject(SaveKeys.Inventory, new Dictionary<ItemId, int>());
        _wallet = shared.Context.SetInventory(_counts);
        _changes = changes;
        _table = table;
        // Must come last, as it looks limits up in the table.
        HoldToLimits(data);
    }

    public void Add(ItemId id, int quantity)
    {
        // Summed as long, so that a large count plus a large quantity is capped instead of
        // wrapping below zero.
        Set(id, (int)Math.Min((long)Count(id) + quantity, Limit(id)));
        _changes.OnChange(id, quantity, EInventoryChangeType.Added);
    }

    public void Remove(ItemId id, int quantity)
    {
        // An id that was never held is left without an entry, and no listener is told.
        if (!_counts.TryGetValue(id, out var count)) return;

        Set(id, count - quantity);
        _changes.OnChange(id, quantity, EInventoryChangeType.Removed);
    }

    public int Count(ItemId id) => _counts.GetValueOrDefault(id);

    public bool Has(ItemId id) => Count(id) > 0;

    // The saved counts are the record itself, so a count brought within its limits here is saved so.
    private void HoldToLimits(IDataService data)
    {
        // With a limit of 100, a saved 130 becomes 100 and a saved -3 becomes 0. The loop runs
        // over a copy because it writes to the counts.
        foreach (var (id, count) in _counts.ToList())
        {
            var limit = Limit(id);
            if (count >= 0 && count <= limit) continue;

            _counts[id] = Math.Clamp(count, 0, limit);
            data.Mended($"{SaveKeys.Inventory}.{id.Value}", $"The wallet was saved with {count} of {id}, outside 0 to {limit}, and holds {_counts[id]}.");
        }
    }

    /// <summary>
    /// An id that the table lacks has no limit of its own.
    /// </summary>
    private int Limit(ItemId id) => _table.Has(id) ? _table.Get(id).StackSize : int.MaxValue;

    private void Set(ItemId id, int count)
    {
        _counts[id] = count;
        _wallet.ReplaceInventory(_counts);
    }
}
