namespace Duskreel.Items;

/// <summary>Makes and destroys item instances.</summary>
public interface IItemsFactory
{
    /// <summary>A fully built item of quantity 1.</summary>
    ItemsEntity Create(ItemId itemId);

    void Destroy(ItemInstanceId id);
}
