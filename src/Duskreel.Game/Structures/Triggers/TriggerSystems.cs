/*
 * Turns the crossings noted on a trigger into listener calls and into the list of who is inside.
 * Two reactive systems share one dispatch loop and differ only in which list they read and whether
 * they call Enter or Exit. A third folds both lists into TargetsInTrigger and empties them, so it
 * has to run after the other two, or they would find nothing to hand on.
 */
namespace Duskreel.Structures;

/// <summary>Hands the agents that crossed a trigger to the listeners that accept it. An id that names no agent is skipped.</summary>
public abstract class ATriggerDispatchSystem(
    Collector<StructureEntity> crossed, GameContext game, IReadOnlyList<ITriggerListener> listeners)
    : ReactiveSystem<StructureEntity>(crossed)
{
    protected abstract List<int> Crossings(StructureEntity trigger);

    protected abstract void Tell(ITriggerListener listener, StructureEntity trigger, GameEntity target);

    protected override void Execute(StructureEntity trigger)
    {
        // This is the live list, so a listener must not add to it during the loop, or the
        // enumeration throws.
        foreach (var instanceId in Crossings(trigger))
        {
            if (game.GetEntityWithInstanceId(instanceId) is not { } target)
                continue;

            foreach (var listener in listeners)
            {
                // Accept is asked anew at every crossing, so the answer may differ between an
                // agent's entry and its exit.
                if (listener.Accept(trigger))
                    Tell(listener, trigger, target);
            }
        }
    }
}

[Install("Game")]
public sealed class AddBuffOfTargetIncludedInTriggerSystem(
    StructureContext structures, GameContext game, IReadOnlyList<ITriggerListener> listeners)
    : ATriggerDispatchSystem(structures.On(StructureMatcher.TargetsEnteredInTrigger.Added()), game, listeners)
{
    protected override List<int> Crossings(StructureEntity trigger) => trigger.TargetsEnteredInTrigger.Value;

    protected override void Tell(ITriggerListener listener, StructureEntity trigger, GameEntity target) =>
        listener.Enter(trigger, target);
}

[Install("Game")]
public sealed class ExitTriggerSystem(StructureContext structures, GameContext game, IReadOnlyList<ITriggerListener> listeners)
    : ATriggerDispatchSystem(structures.On(StructureMatcher.TargetsOutOfTrigger.Added()), game, listeners)
{
    protected override List<int> Crossings(StructureEntity trigger) => trigger.TargetsOutOfTrigger.Value;

    protected override void Tell(ITriggerListener listener, StructureEntity trigger, GameEntity target) =>
        listener.Exit(trigger, target);
}

/// <summary>Folds the frame's crossings into the list of who is inside.</summary>
[Install("Game")]
public sealed class UpdateTriggerTargetsSystem(StructureContext structures) : ReactiveSystem<StructureEntity>(structures.On(
    StructureMatcher.TargetsEnteredInTrigger.AddedOrRemoved(), StructureMatcher.TargetsOutOfTrigger.AddedOrRemoved()))
{
    protected override bool Filter(StructureEntity trigger) => trigger.HasTargetsInTrigger;

    protected override void Execute(StructureEntity trigger)
    {
        // Entries come first, or whoever passes through within one frame would stay listed for good.
        var inside = trigger.TargetsInTrigger.Value;
        inside.AddRange(trigger.TargetsEnteredInTrigger.Value);
        // Remove takes out one match and ignores a missing id. With 7 inside, 9 entering and both
        // 9 and 7 leaving, the list goes from 7, 9 to empty; an id that entered twice must leave
        // twice.
        foreach (var left in trigger.TargetsOutOfTrigger.Value)
            inside.Remove(left);

        // Clearing in place keeps the list objects that later crossings are added to, and without
        // a Replace it does not wake the collectors again.
        trigger.TargetsEnteredInTrigger.Value.Clear();
        trigger.TargetsOutOfTrigger.Value.Clear();
    }
}
