/*
 * Clears away ended events in two steps: the first system marks the event, and the second destroys
 * it and marks its commands, which then pass through the second system themselves.
 */
namespace Duskreel.Structures;

/// <summary>Marks an event for destruction once it has ended.</summary>
[Install("LocalEvents")]
public sealed class DestroyLocalEventSystem(LocalEventContext localEvents)
    : ReactiveSystem<LocalEventEntity>(localEvents.On(LocalEventMatcher.LocalEventState.Added()))
{
    /// <summary>
    /// Commands carry a state too; the id check keeps a finished one from being marked while its
    /// event runs.
    /// </summary>
    protected override bool Filter(LocalEventEntity entity) =>
        entity.HasLocalEventId && entity.LocalEventState.Value is ELocalEventState.Success or ELocalEventState.Failure;

    protected override void Execute(LocalEventEntity localEvent) => localEvent.IsDestroyed = true;
}

/// <summary>Destroys a marked event, and marks its commands to follow.</summary>
[Install("LocalEvents")]
public sealed class DestroyEntityLocalEventSystem(LocalEventContext localEvents)
    : ReactiveSystem<LocalEventEntity>(localEvents.On(LocalEventMatcher.Destroyed.Added()))
{
    protected override bool Filter(LocalEventEntity entity) => entity.IsDestroyed;

    protected override void Execute(LocalEventEntity entity)
    {
        // Found by owner, since succeeded commands have already left the event's own list.
        foreach (var command in localEvents.GetEntitiesWithOwner(entity.Id.Value))
            command.IsDestroyed = true;
        entity.Destroy();
    }
}
