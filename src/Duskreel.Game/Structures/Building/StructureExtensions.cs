/*
 * Shared questions and subscriptions for structure entities. The reach and world-container tests
 * are used by the highlight and container systems, and HoldShut applies the same blocking rule as
 * BlockEmptyContainerInteractionSystem. Each Subscribe method adds the listener component if the
 * entity lacks it, appends to its list and returns the entity, so calls can be chained and several
 * listeners can share one event. Follow is built on three of them.
 */
namespace Duskreel.Structures;

public static class StructureExtensions
{
    /// <summary>Whether a point is within interact distance of the structure's collider or, without one, of its origin.</summary>
    public static bool IsWithinReach(this StructureEntity structure, Vector3 point)
    {
        // A structure without an interact distance is out of reach from everywhere, however near
        // the point is.
        if (!structure.HasInteractDistance)
            return false;

        // Measuring to the collider's nearest point lets a long structure be reached from its
        // ends, not only from near its origin.
        var nearest = structure.HasCollider ? structure.Collider.Value.ClosestPoint(point) : structure.Position.Value;
        var reach = structure.InteractDistance.Value;
        // Both sides are squared, which spares a square root, and the edge itself counts: with a
        // reach of 2, a point 1.5 away gives 2.25 <= 4, and one exactly 2 away still passes.
        return Vector3.DistanceSquared(point, nearest) <= reach * reach;
    }

    /// <summary>A container to be looted, as opposed to the player's own storage.</summary>
    public static bool IsWorldContainer(this StructureEntity structure) => structure.HasContainerType && !structure.IsPlayerContainer;

    /// <summary>Keeps the structure shut whatever it holds, or lets it open as its contents allow.</summary>
    public static void HoldShut(this StructureEntity structure, bool isHeld)
    {
        // The flag has to be kept as well as the block below, because
        // BlockEmptyContainerInteractionSystem reads it when the contents change; otherwise
        // filling a held container would open it.
        structure.IsHeldShut = isHeld;
        // Letting go does not always open: with isHeld false, an empty world container stays
        // blocked, while a full one, or the player's own storage even when empty, becomes usable.
        structure.IsInteractionBlocked = isHeld || (structure.IsEmpty && structure.IsWorldContainer());
    }

    public static StructureEntity SubscribeOnSignal(this StructureEntity entity, Action<StructureEntity> callback)
    {
        // The component must exist before its list is read, and adding it only when missing keeps
        // the callbacks that are already registered.
        if (!entity.HasOnSignalSubscribers)
            entity.AddOnSignalSubscribers([]);
        entity.OnSignalSubscribers.List.Add(callback);
        return entity;
    }

    public static StructureEntity SubscribeOnBlockerChanged(this StructureEntity entity, Action<StructureEntity> callback)
    {
        if (!entity.HasOnBlockerChangeEventListener)
            entity.AddOnBlockerChangeEventListener([]);
        entity.OnBlockerChangeEventListener.Values.Add(callback);
        return entity;
    }

    public static StructureEntity SubscribeOnInteractionBlockedChanged(this StructureEntity entity, Action<StructureEntity> callback)
    {
        if (!entity.HasInteractionBlockedChangeEventListener)
            entity.AddInteractionBlockedChangeEventListener([]);
        entity.InteractionBlockedChangeEventListener.Values.Add(callback);
        return entity;
    }

    public static StructureEntity SubscribeEmptyChange(this StructureEntity entity, IOnEmptyChangeEventListener listener)
    {
        if (!entity.HasOnEmptyChangeEventListeners)
            entity.AddOnEmptyChangeEventListeners([]);
        entity.OnEmptyChangeEventListeners.Values.Add(listener);
        return entity;
    }

    public static StructureEntity SubscribeCurrentTargetChange(this StructureEntity entity, ICurrentTargetStructureChangeEventListener listener)
    {
        if (!entity.HasCurrentTargetChangeEventListener)
            entity.AddCurrentTargetChangeEventListener([]);
        entity.CurrentTargetChangeEventListener.Values.Add(listener);
        return entity;
    }

    /// <summary>Reports whether the chosen state holds: at once, and at every notification after.</summary>
    public static void Follow(this StructureEntity entity, BlockType state, Action<bool> apply)
    {
        // An unsupported state throws here, before anything is subscribed, so the last arm of the
        // second switch can only mean Signal.
        Action<StructureEntity> report = state switch
        {
            BlockType.Blocker => structure => apply(structure.HasBlocker),
            BlockType.InteractionBlocked => structure => apply(structure.IsInteractionBlocked),
            BlockType.Signal => structure => apply(structure.Signal.IsActive),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, $"{entity.Name.Value} cannot follow this state."),
        };

        // The subscribing call returns the entity, which goes straight into report; that is how
        // apply gets the current value at once, after the callback is already in place.
        report(state switch
        {
            BlockType.Blocker => entity.SubscribeOnBlockerChanged(report),
            BlockType.InteractionBlocked => entity.SubscribeOnInteractionBlockedChanged(report),
            _ => entity.SubscribeOnSignal(report),
        });
    }
}
