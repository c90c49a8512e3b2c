namespace Duskreel.Structures;

/// <summary>Closes a region to walkers while a state of the structure holds.</summary>
[ContentName("BarsTheWay")]
public sealed class NavmeshChangeStateBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private NavRegion _modifier = null!;
    [Authored] private BlockType _blockType = BlockType.Blocker;

    public override void Link(StructureEntity entity)
    {
        entity.AddNavMeshModifier(_modifier);
        entity.Follow(_blockType, holds =>
        {
            // A timed use writes the signal every frame, which is no reason to rebuild.
            if (_blockType == BlockType.Signal && _modifier.IsIgnored != holds)
                return;

            _modifier.IsIgnored = !holds;
            entity.IsRecalculateNavmesh = true;
        });
    }
}
