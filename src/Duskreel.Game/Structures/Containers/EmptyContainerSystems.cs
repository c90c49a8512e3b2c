/*
 * Carries a container's emptiness to the structure that owns it and on to what the player can do
 * there. A change of the Empty flag on a storekeeper entity is copied to the structure, and that
 * change in turn triggers the two world-container systems, which set the highlight and the
 * interaction block. The player's own storage gets the flag too, but the shared filter stops it
 * there.
 */
namespace Duskreel.Structures;

/// <summary>Keeps a structure's empty flag equal to its container's.</summary>
[Install("Game")]
public sealed class StructureEmptyContainerChangeSystem(StorekeeperContext storekeeper, StructureContext structures)
    : ReactiveSystem<StorekeeperEntity>(storekeeper.On(StorekeeperMatcher.Empty.AddedOrRemoved()))
{
    /// <summary>
    /// Execute reads Owner.Value, so containers without an owner must be dropped here.
    /// </summary>
    protected override bool Filter(StorekeeperEntity container) => container.HasOwner;

    protected override void Execute(StorekeeperEntity container)
    {
        // An owner id that matches no structure is passed over.
        if (structures.GetEntityWithId(container.Owner.Value) is { } structure)
            structure.IsEmpty = container.IsEmpty;
    }
}

/// <summary>Reacts to a world container being emptied or filled.</summary>
public abstract class AWorldContainerSystem(StructureContext structures)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.Empty.AddedOrRemoved()))
{
    protected override bool Filter(StructureEntity structure) => structure.IsWorldContainer();
}

[Install("Game")]
public sealed class HighlightHoldersSystem(StructureContext structures) : AWorldContainerSystem(structures)
{
    protected override void Execute(StructureEntity structure) => structure.IsHighlighted = !structure.IsEmpty;
}

[Install("Game")]
public sealed class BlockEmptyContainerInteractionSystem(StructureContext structures) : AWorldContainerSystem(structures)
{
    /// <summary>
    /// Must agree with the rule in StructureExtensions.HoldShut. Filling a container that is held
    /// shut gives false || true, so it stays blocked.
    /// </summary>
    protected override void Execute(StructureEntity structure) => structure.IsInteractionBlocked = structure.IsEmpty || structure.IsHeldShut;
}
