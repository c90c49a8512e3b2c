namespace Duskreel.Items;

public enum EInventoryChangeType { Added, Removed }

/// <summary>Hears of every change of the wallet.</summary>
public interface IInventoryChangeListener
{
    void OnChange(ItemId id, int quantity, EInventoryChangeType type);
}

/// <summary>Passes the wallet's changes on to its listeners.</summary>
public interface IInventoryChangeFacade
{
    void OnChange(ItemId id, int quantity, EInventoryChangeType type);
    void AddListener(IInventoryChangeListener listener);
    void RemoveListener(IInventoryChangeListener listener);
}
