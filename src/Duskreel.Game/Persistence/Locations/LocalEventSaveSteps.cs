namespace Duskreel.Persistence;

/// <summary>Stores the live events, each with its commands in the order of its row.</summary>
[Install("LocalEvents")]
public sealed class LocalEventSaveProcessor(LocalEventContext localEvents) : ILocationSaveProcessor
{
    public void Process(LocationSave save)
    {
        foreach (var localEvent in localEvents.GetGroup(LocalEventMatcher.LocalEventId))
        {
            var commands = localEvents.GetEntitiesWithOwner(localEvent.Id.Value)
                .Select(command => new LocalEventCommandData(command.LocalEventCommand.Value, command.LocalEventState.Value));
            save.Events.Add(new LocalEventData(localEvent.LocalEventId.Value, localEvent.LocalEventState.Value, [.. commands]));
        }
    }
}

/// <summary>Resumes the stored events: a finished command stays finished, and an interrupted one starts again.</summary>
[Install("LocalEvents")]
public sealed class LocalEventLoadProcessor(LocalEventContext localEvents, LocalEventFactory factory) : ILocationLoadProcessor
{
    public void Load(LocationSave save) => save.Events.ForEach(Restore);

    private void Restore(LocalEventData saved)
    {
        var localEvent = factory.Create(saved.Id);
        localEvent.ReplaceLocalEventState(saved.State);

        // Each stored state is used once, so that commands of one kind keep their own.
        var unclaimed = saved.Commands.ToList();
        foreach (var command in localEvents.GetEntitiesWithOwner(localEvent.Id.Value))
        {
            var index = unclaimed.FindIndex(data => data.Name == command.LocalEventCommand.Value);
            if (index < 0)
                continue;

            var state = unclaimed[index].State;
            unclaimed.RemoveAt(index);
            command.ReplaceLocalEventState(state == ELocalEventState.InProgress ? ELocalEventState.None : state);
            if (state == ELocalEventState.Success)
                localEvent.Commands.Values.Remove(command.Id.Value);
        }
    }
}
