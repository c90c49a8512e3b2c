namespace Duskreel.Items;

/// <summary>How much of what was to be moved found room.</summary>
public enum EPutResult { NoOne, Partial, All }

/// <summary>Moves, splits and destroys whole stacks.</summary>
public interface IContainerController
{
    EPutResult CanPut(List<StorekeeperEntity> to, StorekeeperEntity from);
    EPutResult Put(List<StorekeeperEntity> to, StorekeeperEntity from);
    EPutResult PutAll(List<StorekeeperEntity> to, List<StorekeeperEntity> from);
    bool CanRemove(CellId cell);
    void OnRemove(CellId cell);
    bool CanSplit(CellId cell);
    void OnSplit(CellId cell);
}
