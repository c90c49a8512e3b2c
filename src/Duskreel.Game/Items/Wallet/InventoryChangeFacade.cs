/*
 * Relays each wallet change to the registered listeners in the order they were added.
 * AInventoryChangeListener registers itself in Initialize and leaves in Dispose, so an override of
 * either must call the base.
 */
namespace Duskreel.Items;

[Install("Trade")]
public sealed class InventoryChangeFacade : IInventoryChangeFacade
{
    private readonly List<IInventoryChangeListener> _listeners = [];

    public void OnChange(ItemId id, int quantity, EInventoryChangeType type)
    {
        // A listener must not add or remove listeners from within OnChange: changing the list
        // during this loop throws.
        foreach (var listener in _listeners) listener.OnChange(id, quantity, type);
    }

    public void AddListener(IInventoryChangeListener listener) => _listeners.Add(listener);

    public void RemoveListener(IInventoryChangeListener listener) => _listeners.Remove(listener);
}

/// <summary>Listens to the wallet for as long as its container lives.</summary>
public abstract class AInventoryChangeListener : IInventoryChangeListener, IInitializable, IDisposable
{
    [Inject] private readonly IInventoryChangeFacade _facade = null!;

    public abstract void OnChange(ItemId id, int quantity, EInventoryChangeType type);

    public virtual void Initialize() => _facade.AddListener(this);

    public virtual void Dispose() => _facade.RemoveListener(this);
}
