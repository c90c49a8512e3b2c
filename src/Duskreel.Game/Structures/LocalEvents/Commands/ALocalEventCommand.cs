namespace Duskreel.Structures;

/// <summary>A command that acts when it starts and succeeds as soon as it is done: at once, unless it says otherwise.</summary>
public abstract class ALocalEventCommand(ELocalEventCommand name) : ILocalEventCommand
{
    public ELocalEventCommand Name => name;

    public virtual void Start(LocalEventEntity command) => Act(command.EventValues.Value);

    public virtual void Exit(LocalEventEntity command) { }

    public virtual void Update(LocalEventEntity command)
    {
        if (IsDone(command))
            command.ReplaceLocalEventState(ELocalEventState.Success);
    }

    protected virtual void Act(LocalEventValues values) { }

    protected virtual bool IsDone(LocalEventEntity command) => true;
}
