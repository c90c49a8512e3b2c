/*
 * Routes a gift to the placers that have signed up and sends what they leave to the mail. One list
 * passes through the whole chain: a placer takes out what it placed, and the next sees only the
 * remainder. Listeners of the mail are told after the storage has the records.
 */
namespace Duskreel.Items;

[Install("Trade")]
public sealed class GiveItemsFacade(IStorage storage) : IGiveItemsFacade, IGiveItemsToStorageFacade
{
    private readonly List<IGiveItemsListener> _placers = [];
    private readonly List<IGiveItemsToStorageListener> _mailListeners = [];

    public void AddListener(IGiveItemsListener listener) => _placers.Add(listener);

    public void RemoveListener(IGiveItemsListener listener) => _placers.Remove(listener);

    public void AddListener(IGiveItemsToStorageListener listener) => _mailListeners.Add(listener);

    public void RemoveListener(IGiveItemsToStorageListener listener) => _mailListeners.Remove(listener);

    public void OnGive(List<IItemRecord> items)
    {
        // Any stops at the first placer that returns true. If three records come in and the
        // placers take two, the third goes to the mail; with no placers, all three do.
        if (!_placers.Any(placer => placer.OnGive(items))) AddToStorage(items);
    }

    public void AddToStorage(List<IItemRecord> items)
    {
        items.ForEach(storage.Add);
        foreach (var listener in _mailListeners) listener.OnGive(items);
    }
}

/// <summary>Hears of what goes to the mail for as long as its container lives.</summary>
public abstract class AGiveItemsToStorageListener : IGiveItemsToStorageListener, IInitializable, IDisposable
{
    [Inject] private readonly IGiveItemsToStorageFacade _facade = null!;

    public abstract void OnGive(List<IItemRecord> items);

    public virtual void Initialize() => _facade.AddListener(this);

    public virtual void Dispose() => _facade.RemoveListener(this);
}
