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
    }

    public void Add(ItemId id, int quantity)
    {
        var limit = _table.Has(id) ? _table.Get(id).StackSize : int.MaxValue;
        Set(id, (int)Math.Min((long)Count(id) + quantity, limit));
        _changes.OnChange(id, quantity, EInventoryChangeType.Added);
    }

    public void Remove(ItemId id, int quantity)
    {
        if (!_counts.TryGetValue(id, out var count)) return;

        Set(id, count - quantity);
        _changes.OnChange(id, quantity, EInventoryChangeType.Removed);
    }

    public int Count(ItemId id) => _counts.GetValueOrDefault(id);

    public bool Has(ItemId id) => Count(id) > 0;

    private void Set(ItemId id, int count)
    {
        _counts[id] = count;
        _wallet.ReplaceInventory(_counts);
    }
}
