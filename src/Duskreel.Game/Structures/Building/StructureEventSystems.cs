/*
 * Turns component changes on structures into calls to the listeners stored on the same entity.
 * Each reactive system names the change it collects, and Execute hands the structure to the
 * listeners; a filter passes over structures without the listener component. Clicks differ: they
 * have no such filter and also go to the listeners passed to the constructor. The last three
 * systems leave filtering and the loop to AStructureCallbacksSystem and supply only the list.
 */
namespace Duskreel.Structures;

/// <summary>Delivers each tap on a structure once.</summary>
[Install("Game")]
public sealed class ClickedChangeEventStructureSystem(
    StructureContext structures, IReadOnlyList<IAnyStructureClickedListener> listeners)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.Clicked.Added()))
{
    protected override void Execute(StructureEntity structure)
    {
        // A flag left standing by a failing listener would swallow every later tap.
        try
        {
            // These shared listeners hear the tap before the structure's own callbacks; one that
            // throws keeps the rest from being called, though the flag is still lowered.
            foreach (var listener in listeners)
                listener.OnAnyStructureClicked(structure);
            if (structure.HasClickedChangeEventListener)
                structure.ClickedChangeEventListener.Values.ForEach(callback => callback(structure));
        }
        finally
        {
            structure.IsClicked = false;
        }
    }
}

/// <summary>
/// Serves a single listener per structure, where the target and empty systems loop over several.
/// </summary>
[Install("Game")]
public sealed class SignalChangeEventStructureSystem(StructureContext structures)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.Signal.Added()))
{
    protected override bool Filter(StructureEntity structure) => structure.HasSignalChangeEventListener;

    protected override void Execute(StructureEntity structure) => structure.SignalChangeEventListener.Value.OnChangeSignal(structure);
}

/// <summary>
/// Runs when a target is set and when it is removed, so a listener must look at the structure to
/// tell which.
/// </summary>
[Install("Game")]
public sealed class CurrentTargetChangeEventStructureSystem(StructureContext structures)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.CurrentTarget.AddedOrRemoved()))
{
    protected override bool Filter(StructureEntity structure) => structure.HasCurrentTargetChangeEventListener;

    protected override void Execute(StructureEntity structure)
    {
        foreach (var listener in structure.CurrentTargetChangeEventListener.Values)
            listener.OnChangeCurrentTarget(structure);
    }
}

[Install("Game")]
public sealed class EmptyChangeEventListStructureSystem(StructureContext structures)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.Empty.AddedOrRemoved()))
{
    protected override bool Filter(StructureEntity structure) => structure.HasOnEmptyChangeEventListeners;

    protected override void Execute(StructureEntity structure)
    {
        foreach (var listener in structure.OnEmptyChangeEventListeners.Values)
            listener.OnChangeEmpty(structure);
    }
}

/// <summary>Calls the callbacks that were subscribed to one kind of change, in the order of subscription.</summary>
public abstract class AStructureCallbacksSystem(Collector<StructureEntity> changes) : ReactiveSystem<StructureEntity>(changes)
{
    /// <summary>
    /// Null means the structure has no such component, and Filter then drops it; an empty list
    /// passes and calls nothing.
    /// </summary>
    protected abstract List<Action<StructureEntity>>? Callbacks(StructureEntity structure);

    protected override bool Filter(StructureEntity structure) => Callbacks(structure) is not null;

    protected override void Execute(StructureEntity structure)
    {
        // A callback must not add to or remove from the list it is called from: changing a List
        // during foreach throws.
        foreach (var callback in Callbacks(structure)!)
            callback(structure);
    }
}

/// <summary>
/// InitializeStructuresSystem gives each structure it builds an empty subscriber list before
/// linking its behaviours, so they can subscribe while being linked.
/// </summary>
[Install("Game")]
public sealed class OnSignalSubscribersStructureSystem(StructureContext structures)
    : AStructureCallbacksSystem(structures.On(StructureMatcher.Signal.Added()))
{
    protected override List<Action<StructureEntity>>? Callbacks(StructureEntity structure) =>
        structure.HasOnSignalSubscribers ? structure.OnSignalSubscribers.List : null;
}

[Install("Game")]
public sealed class InteractionBlockedEventStructureSystem(StructureContext structures)
    : AStructureCallbacksSystem(structures.On(StructureMatcher.InteractionBlocked.AddedOrRemoved()))
{
    protected override List<Action<StructureEntity>>? Callbacks(StructureEntity structure) =>
        structure.HasInteractionBlockedChangeEventListener ? structure.InteractionBlockedChangeEventListener.Values : null;
}

/// <summary>
/// UnlockStructureSystem removes the blocker, which is how an unlock reaches these callbacks.
/// </summary>
[Install("Game")]
public sealed class BlockerChangeEventStructureSystem(StructureContext structures)
    : AStructureCallbacksSystem(structures.On(StructureMatcher.Blocker.AddedOrRemoved()))
{
    protected override List<Action<StructureEntity>>? Callbacks(StructureEntity structure) =>
        structure.HasOnBlockerChangeEventListener ? structure.OnBlockerChangeEventListener.Values : null;
}
