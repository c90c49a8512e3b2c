namespace Duskreel.Items;

/// <summary>Makes an empty cell; the caller adds it to the container's pool.</summary>
public interface ICellFactory
{
    StorekeeperEntity Create(ContainerId container);
}

[Install("Game")]
public sealed class CellFactory(StorekeeperContext storekeeper, CellIdGenerator ids) : ICellFactory
{
    public StorekeeperEntity Create(ContainerId container)
    {
        var cell = storekeeper.CreateEntity();
        cell.AddCellId(ids.Next());
        cell.AddContainerOwner(container);
        cell.IsChanged = true;
        cell.IsEmpty = true;
        cell.AddCellModel(new CellModel(cell));
        return cell;
    }
}
