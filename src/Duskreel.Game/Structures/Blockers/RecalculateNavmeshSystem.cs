/*
 * Runs in the cleanup phase: it compares the area of each flagged structure's modifier with that
 * of each surface, rebuilds the surfaces that match, then lowers the flags.
 */
namespace Ecs.Structure;

/// <summary>Rebuilds each walkable surface at most once a frame, however many structures have changed it.</summary>
[Install("Game")]
public sealed class RecalculateNavmeshSystem(StructureContext structures, NavWorld navigation) : ICleanupSystem
{
    private readonly Group<StructureEntity> _changed =
        structures.GetGroup(StructureMatcher.AllOf(StructureMatcher.NavMeshModifier, StructureMatcher.RecalculateNavmesh));

    public void Cleanup()
    {
        if (_changed.Count == 0)
            return;

        foreach (var surface in navigation.Surfaces)
        {
            if (IsChanged(surface))
                surface.Rebuild();
        }

        // Lowered only after the last surface, since IsChanged reads this same group for each one
        // and several surfaces may match.
        foreach (var structure in _changed)
            structure.IsRecalculateNavmesh = false;
    }

    private bool IsChanged(NavSurface surface)
    {
        foreach (var structure in _changed)
        {
            if (structure.NavMeshModifier.Value.Area == surface.Area)
                return true;
        }

        return false;
    }
}
