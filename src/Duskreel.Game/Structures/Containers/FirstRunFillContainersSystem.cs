/*
 * Fills containers once, when OnFirstLoaded is called, by matching each structure's id and
 * container type to its container. The containers must exist by then, because a structure without
 * one is skipped silently.
 */
namespace Duskreel.Structures;

/// <summary>Lays out the loot of a location that has no saved record: each record of a row goes into the cell of its index.</summary>
[Install("Game")]
public sealed class FirstRunFillContainersSystem(
    StructureContext structures, StorekeeperContext storekeeper, ILocationContainersDatabase loot, IItemsFactory items, Log log)
    : IOnFirstLoadedListener
{
    public void OnFirstLoaded()
    {
        foreach (var structure in structures.GetGroup(StructureMatcher.AllOf(StructureMatcher.ContainerEntryId, StructureMatcher.ContainerType)))
        {
            if (storekeeper.GetContainerByType(structure.Id.Value, structure.ContainerType.Value) is { } container)
                Fill(structure, container);
        }
    }

    private void Fill(StructureEntity structure, StorekeeperEntity container)
    {
        var id = structure.ContainerEntryId.Value;
        var cells = container.Cells.Value;
        // Has comes first so that Get is asked only for known rows. The size check matters because
        // Zip stops at the shorter side and would silently drop loot: 12 records for 10 cells are
        // refused whole, while 3 fill the first three cells.
        if (!loot.Has(id) || loot.Get(id).Items.Count > cells.Count)
        {
            log.Error($"The loot '{id}' of {structure.Name.Value} is missing or does not fit.");
            return;
        }

        foreach (var (record, cell) in loot.Get(id).Items.Zip(cells))
            storekeeper.GetEntityWithCellId(cell)!.CellModel.Value.SetItem(items.Create(record.Id), record.Quantity);
        // Set once, after all the cells are filled.
        container.IsChanged = true;
    }
}
