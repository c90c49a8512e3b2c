/*
 * Turns the timed entries of a running step into event entities that live for one handler call.
 * ActivateAnimationEventsSystem takes each due entry off the step's list, copies it to a new
 * entity, has AnimationEventProvider run it at once and then marks it Destroyed.
 * DestroyAnimationEventSystem reacts to that mark and removes the entity.
 */
namespace Duskreel.Ai;

/// <summary>Fires the events of running animations as their times come.</summary>
[Install("Game")]
public sealed class ActivateAnimationEventsSystem(
    CommandContext commands, AnimationEventContext events, AnimationEventProvider handlers, IdGenerator ids, IClock clock) : IUpdateSystem
{
    private readonly Group<CommandEntity> _steps = commands.GetGroup(
        CommandMatcher.AllOf(CommandMatcher.AnimationEvents, CommandMatcher.StartTime, CommandMatcher.State)
            .NoneOf(CommandMatcher.Destroyed));

    public void Update()
    {
        foreach (var step in _steps)
        {
            if (step.State.Value is ECommandState.Successed or ECommandState.Failed) continue;

            var pending = step.AnimationEvents.Values;
            for (var index = 0; index < pending.Count; index++)
            {
                var (time, entry) = pending[index];
                // An entry at 0.5 on a step begun at 10 fires once the clock reads 10.5 or more.
                if (time > clock.Time - step.StartTime.Value) continue;

                // Removal shifts the next entry into this index, so stepping back keeps it from
                // being skipped.
                pending.RemoveAt(index--);
                CreateAnimationEvent(entry, step);
            }
        }
    }

    private void CreateAnimationEvent(AnimationEventEntry entry, CommandEntity step)
    {
        var fired = events.CreateEntity();
        fired.AddId(ids.Next());
        fired.AddOwner(step.Caster.Value);
        fired.AddEventName(entry.EventName);
        fired.AddString(entry.StringValue);
        fired.AddFloat(entry.FloatValue);
        fired.AddBool(entry.BoolValue);
        fired.AddInt(entry.IntValue);
        // Handlers that need a target refuse an event left without one.
        if (step.HasTarget) fired.AddTarget(step.Target.Value);

        handlers.Execute(fired);
        fired.IsDestroyed = true;
    }
}

[Install("Game")]
public sealed class DestroyAnimationEventSystem(AnimationEventContext events)
    : ReactiveSystem<AnimationEventEntity>(events.On(AnimationEventMatcher.Destroyed.Added()))
{
    protected override bool Filter(AnimationEventEntity fired) => fired.IsDestroyed;

    protected override void Execute(AnimationEventEntity fired) => fired.Destroy();
}
