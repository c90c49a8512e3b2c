/*
 * Matches the number of listed cells to the container's settings. The pool only grows, and the
 * list is its first part, so going from 6 cells to 4 and back to 6 creates none.
 */
namespace Duskreel.Items;

/// <summary>Shrinking only hides cells, so that growing again lists the same ones.</summary>
[Install("Game")]
public sealed class ChangeCellsController(StorekeeperContext storekeeper, ICellFactory factory) : IChangeCellsController
{
    public void OnChangeCellSettings(StorekeeperEntity container)
    {
        var count = container.CellSettings.Values[ECellType.Cell];
        var listed = container.Cells.Value;
        // An unchanged count leaves the container unmarked, so nothing is refreshed.
        if (listed.Count == count) return;

        var pool = container.CellsPool.Value;
        while (pool.Count < count) pool.Add(factory.Create(container.ContainerId.Value).CellId.Value);

        // Refills the list in place, which works only because the pool is a separate list.
        listed.Clear();
        listed.AddRange(pool.Take(count));
        container.ReplaceCells(listed);
        container.IsChanged = true;
    }

    /// <summary>
    /// Does nothing when the owner has no container of this type.
    /// </summary>
    public void OnChangeCellSettings(Id owner, EContainerType containerType)
    {
        if (storekeeper.GetContainerByType(owner, containerType) is { } container) OnChangeCellSettings(container);
    }
}
