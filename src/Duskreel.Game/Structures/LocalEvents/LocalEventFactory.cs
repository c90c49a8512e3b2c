namespace Duskreel.Structures;

/// <summary>Makes an event with an entity for each of its commands. An id without a row gives an event with nothing to do.</summary>
[Install("LocalEvents")]
public sealed class LocalEventFactory(ILocalEventDatabase database, LocalEventContext localEvents, IdGenerator ids)
{
    public LocalEventEntity Create(ELocalEventId id)
    {
        var entry = database.Get(id) ?? new LocalEventEntry();
        var localEvent = CreateEntity();
        localEvent.AddLocalEventId(id);
        localEvent.AddCommands([]);
        localEvent.IsQueue = entry.IsQueue;

        foreach (var row in entry.Commands)
        {
            var command = CreateEntity();
            command.AddOwner(localEvent.Id.Value);
            command.AddLocalEventCommand(row.Name);
            command.AddEventValues(row.Values);
            localEvent.Commands.Values.Add(command.Id.Value);
        }

        return localEvent;
    }

    private LocalEventEntity CreateEntity()
    {
        var entity = localEvents.CreateEntity();
        entity.AddId(ids.Next());
        entity.AddLocalEventState(ELocalEventState.None);
        return entity;
    }
}
