/*
 * Moves each event in progress forward once per update, starting, updating and exiting its
 * commands through the provider. A command leaves the event's list when it succeeds, an emptied
 * list makes the event succeed, and one failed command fails the whole event.
 */
namespace Duskreel.Structures;

/// <summary>Runs the events in progress. Commands that finish at once all run within one frame.</summary>
[Install("LocalEvents")]
public sealed class LocalEventSystem(LocalEventContext localEvents, ILocalEventCommandProvider provider) : IUpdateSystem
{
    private readonly Group<LocalEventEntity> _events =
        localEvents.GetGroup(LocalEventMatcher.AllOf(LocalEventMatcher.LocalEventId).NoneOf(LocalEventMatcher.Destroyed));

    public void Update()
    {
        foreach (var localEvent in _events)
        {
            // Events are created in state None and wait here until something sets them to
            // InProgress.
            if (localEvent.LocalEventState.Value == ELocalEventState.InProgress)
                Run(localEvent);
        }
    }

    private void Run(LocalEventEntity localEvent)
    {
        var pending = localEvent.Commands.Values;
        for (var i = 0; i < pending.Count; i++)
        {
            var command = localEvents.GetEntityWithId(pending[i])!;
            var state = Advance(command);
            if (state == ELocalEventState.Failure)
            {
                Fail(localEvent);
                return;
            }

            if (state == ELocalEventState.Success)
            {
                provider.Exit(command);
                // Stepping back keeps the next command from being skipped: with A, B, C and A done
                // at 0, i drops to -1, the loop raises it to 0, and B is there.
                pending.RemoveAt(i--);
            }
            else if (localEvent.IsQueue)
            {
                // In a queue an unfinished command holds back those behind it; otherwise the loop
                // goes on to the next.
                return;
            }
        }

        // An event without commands therefore succeeds on its first run.
        if (pending.Count == 0)
            localEvent.ReplaceLocalEventState(ELocalEventState.Success);
    }

    private ELocalEventState Advance(LocalEventEntity command)
    {
        if (command.LocalEventState.Value == ELocalEventState.None)
        {
            command.ReplaceLocalEventState(ELocalEventState.InProgress);
            provider.Start(command);
        }

        // Not an else, so a command gets its first Update in the frame it starts, unless Start
        // already ended it.
        if (command.LocalEventState.Value == ELocalEventState.InProgress)
            provider.Update(command);
        return command.LocalEventState.Value;
    }

    private void Fail(LocalEventEntity localEvent)
    {
        foreach (var id in localEvent.Commands.Values)
        {
            var command = localEvents.GetEntityWithId(id)!;
            // Commands still at None never started and get no Exit; the failed one does, and
            // succeeded ones had theirs on leaving the list.
            if (command.LocalEventState.Value != ELocalEventState.None)
                provider.Exit(command);
        }

        localEvent.ReplaceLocalEventState(ELocalEventState.Failure);
    }
}
