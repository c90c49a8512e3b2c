namespace Duskreel.Ai;

/// <summary>Runs one kind of step of a command. It keeps nothing itself: what a running step needs is on its entity.</summary>
public interface ICommandState
{
    EState State { get; }

    void Enter(GameEntity agent, CommandEntity state);

    /// <summary>Runs after success, failure and cancellation alike.</summary>
    void Exit(GameEntity agent, CommandEntity state);

    /// <summary>True when the step is done.</summary>
    bool Execute(GameEntity agent, CommandEntity state);

    /// <summary>Takes back what the step put on the agent. Runs after <see cref="Exit"/>, and alone when the step is already gone.</summary>
    void Release(GameEntity agent);

    /// <summary>The command ended before this step's turn.</summary>
    void Skip(CommandEntity state);
}

/// <summary>A step that, unless it says otherwise, does its work on entry and takes one frame.</summary>
public abstract class ACommandState(EState name) : ICommandState
{
    public EState State => name;

    public abstract void Enter(GameEntity agent, CommandEntity state);

    public virtual void Exit(GameEntity agent, CommandEntity state) { }

    public virtual bool Execute(GameEntity agent, CommandEntity state) => true;

    public virtual void Release(GameEntity agent) { }

    public virtual void Skip(CommandEntity state) { }
}
