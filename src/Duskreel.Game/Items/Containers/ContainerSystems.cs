namespace Duskreel.Items;

/// <summary>Reacts to containers and cells being marked as changed.</summary>
public abstract class AStorekeeperChangedSystem(StorekeeperContext storekeeper)
    : ReactiveSystem<StorekeeperEntity>(storekeeper.On(StorekeeperMatcher.Changed.Added()))
{
    protected StorekeeperContext Storekeeper => storekeeper;
}

[Install("Game")]
public sealed class ContainerEmptySystem(StorekeeperContext storekeeper) : AStorekeeperChangedSystem(storekeeper)
{
    protected override bool Filter(StorekeeperEntity container) => container.IsChanged && container.HasCells;

    protected override void Execute(StorekeeperEntity container) => container.IsEmpty = Storekeeper.HoldsNothing(container);
}

/// <summary>Passes a container's mark on to its cells, so that their views are refreshed.</summary>
[Install("Game")]
public sealed class ContainerUpdateCellsSystem(StorekeeperContext storekeeper) : AStorekeeperChangedSystem(storekeeper)
{
    protected override bool Filter(StorekeeperEntity container) => container.HasCells;

    protected override void Execute(StorekeeperEntity container)
    {
        foreach (var id in container.Cells.Value) Storekeeper.Cell(id).IsChanged = true;
    }
}

/// <summary>Lowers the marks once everyone has seen them.</summary>
[Install("Game")]
public sealed class StorekeeperDisableChangedSystem(StorekeeperContext storekeeper) : AStorekeeperChangedSystem(storekeeper)
{
    protected override void Execute(StorekeeperEntity entity) => entity.IsChanged = false;
}
