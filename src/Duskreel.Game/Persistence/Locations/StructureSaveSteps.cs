/*
 * Saves and restores a location's storable structures in two pairs of steps, one for signal and
 * held-shut state, the other for contents. All four find a structure's record by its name, so
 * names have to be unique among storable structures, and one that is renamed no longer finds its
 * record.
 */
namespace Duskreel.Persistence;

[Install("Game")]
public sealed class StructureSaveProcessor(StructureContext structures) : ILocationSaveProcessor
{
    public void Process(LocationSave save)
    {
        foreach (var structure in structures.GetGroup(StructureMatcher.Storable))
            save.Structures[structure.Name.Value] = new StructureSave(structure.Signal.Value, structure.IsHeldShut);
    }
}

[Install("Game")]
public sealed class StructureLoadProcessor(StructureContext structures) : ILocationLoadProcessor
{
    public void Load(LocationSave save)
    {
        foreach (var structure in structures.GetGroup(StructureMatcher.Storable))
        {
            // A structure without a record keeps the state it already has.
            if (!save.Structures.TryGetValue(structure.Name.Value, out var saved))
                continue;

            // The signal has to be replaced before the blocker check below, which reads whether it
            // is active.
            structure.ReplaceSignal(saved.Signal);
            // A null HeldShut leaves the structure as it is, and HoldShut is called only when the
            // saved value differs.
            if (saved.HeldShut is { } held && held != structure.IsHeldShut)
                structure.HoldShut(held);

            // Left to the unlock system, an old unlock would be counted again at every load.
            if (structure.Signal.IsActive && structure.HasBlocker)
                structure.RemoveBlocker();
        }
    }
}

[Install("Game")]
public sealed class StructureContainerSaveProcessor(
    StructureContext structures, StorekeeperContext storekeeper, IContainerSaveFacade containers) : ILocationSaveProcessor
{
    public void Process(LocationSave save)
    {
        foreach (var structure in structures.GetGroup(StructureMatcher.AllOf(StructureMatcher.Storable, StructureMatcher.ContainerType)))
        {
            // Containers are found by the structure's id as owner; those inside items are nested
            // in the record that CreateSave returns.
            foreach (var container in storekeeper.GetEntitiesWithOwner(structure.Id.Value))
                save.Containers[structure.Name.Value] = containers.CreateSave(container);
        }
    }
}

[Install("Game")]
public sealed class StructureContainerLoadProcessor(StructureContext structures, IContainerLoadProcessor loader)
    : ILocationLoadProcessor
{
    public void Load(LocationSave save)
    {
        foreach (var structure in structures.GetGroup(StructureMatcher.AllOf(StructureMatcher.Storable, StructureMatcher.ContainerType)))
        {
            // The loader also restores the cell counts, and mails items whose cell is missing or
            // taken.
            if (save.Containers.TryGetValue(structure.Name.Value, out var saved))
                loader.Load(saved, structure);
        }
    }
}
