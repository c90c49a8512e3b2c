namespace Duskreel.Trade;

/// <summary>Empties the list if there is room for what it holds.</summary>
public interface IGiveInInventoryCheckerListener
{
    void Check(List<IItemRecord> items);
}

/// <summary>Asks the loaded location whether an outcome fits the player's cells. Between locations everything does.</summary>
[Install("Trade")]
public sealed class GiveInInventoryFacade
{
    private readonly List<IGiveInInventoryCheckerListener> _listeners = [];

    public void AddListener(IGiveInInventoryCheckerListener listener) => _listeners.Add(listener);

    public void RemoveListener(IGiveInInventoryCheckerListener listener) => _listeners.Remove(listener);

    public bool Check(TradeItemRecord[] records)
    {
        var items = records.Select(record => record.Record).ToList();
        foreach (var listener in _listeners) listener.Check(items);
        return _listeners.Count == 0 || items.Count == 0;
    }
}

/// <summary>Finds room when each record, taken alone, fits at least in part.</summary>
[Install("Game")]
public sealed class GameGiveInInventoryChecker(GiveInInventoryFacade facade, IPlayerInventory inventory)
    : IGiveInInventoryCheckerListener, IInitializable, IDisposable
{
    public void Initialize() => facade.AddListener(this);

    public void Dispose() => facade.RemoveListener(this);

    public void Check(List<IItemRecord> items)
    {
        if (items.TrueForAll(item => inventory.IsEnoughSpace(item.Id, item.Quantity))) items.Clear();
    }
}
