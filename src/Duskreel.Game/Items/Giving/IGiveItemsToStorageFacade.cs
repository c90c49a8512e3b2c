namespace Duskreel.Items;

/// <summary>Hears which items went to the mail.</summary>
public interface IGiveItemsToStorageListener
{
    void OnGive(List<IItemRecord> items);
}

/// <summary>Where listeners of the mail sign up.</summary>
public interface IGiveItemsToStorageFacade
{
    void AddListener(IGiveItemsToStorageListener listener);
    void RemoveListener(IGiveItemsToStorageListener listener);
}
