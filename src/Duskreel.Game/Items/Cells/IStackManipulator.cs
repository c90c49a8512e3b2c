namespace Duskreel.Items;

/// <summary>The placement rules across cells, visited in list order. The caller marks the containers as changed.</summary>
public interface IStackManipulator
{
    /// <summary>Tops up the item's stacks and then starts new ones. True when nothing is left over.</summary>
    bool Put(List<StorekeeperEntity> cells, ItemId id, int quantity, out int rest);

    /// <summary>Takes what there is, up to the amount.</summary>
    void Remove(List<StorekeeperEntity> cells, ItemId id, int amount);

    /// <summary>True when even one of them fits.</summary>
    bool IsEnoughSpace(List<StorekeeperEntity> cells, ItemId id, int amount);

    /// <summary>A loose test: it is enough that part of each record fits.</summary>
    bool IsEnoughSpace(List<StorekeeperEntity> cells, IReadOnlyList<IItemRecord> records);

    int GetAvailableSpace(List<StorekeeperEntity> cells, ItemId id);
    int Count(List<StorekeeperEntity> cells, ItemId id);

    /// <summary>The first stack of the item, or <see cref="ItemInstanceId.None"/>.</summary>
    ItemInstanceId FindAnyInstanceOf(List<StorekeeperEntity> cells, ItemId id);

    /// <summary>Appends every stack of the item.</summary>
    void FindAllInstancesOf(List<StorekeeperEntity> cells, ItemId id, List<ItemInstanceId> found);

    /// <summary>Moves the smaller half of a stack into the first free cell; false when there is none.</summary>
    bool Split(List<StorekeeperEntity> cells, StorekeeperEntity source);
}
