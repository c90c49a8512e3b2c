namespace Duskreel.Items;

/// <summary>Places what it can of a gift.</summary>
public interface IGiveItemsListener
{
    /// <summary>Takes the placed records out of the list; true when none is left.</summary>
    bool OnGive(List<IItemRecord> items);
}

/// <summary>Gives items to the player; what finds no room goes to the mail.</summary>
public interface IGiveItemsFacade
{
    void AddListener(IGiveItemsListener listener);
    void RemoveListener(IGiveItemsListener listener);
    void OnGive(List<IItemRecord> items);
}
