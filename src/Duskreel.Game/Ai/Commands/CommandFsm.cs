/*
 * Moves an agent on by at most one step per Update. Without a CurrentCommand it takes up the
 * agent's first command that is not destroyed; with one, it executes the current step and then
 * waits, enters the next step or ends the command. Position and handler are kept per agent in
 * _currentStates, while _steps is one list shared by all agents, which CollectSteps must refill
 * before a step is read from it.
 */
namespace Duskreel.Ai;

/// <summary>Takes each agent through the steps of its command, one at a time and in the order they were planned.</summary>
[Install("Game")]
public sealed class CommandFsm(CommandContext commands, List<ICommandState> states, Log log)
{
    private readonly Dictionary<EState, ICommandState> _states = states.ToDictionary(handler => handler.State);
    /// <summary>
    /// Set in Enter and dropped in Forget together with CurrentCommand. The handler is kept so that
    /// Release can still run when the step entity is gone.
    /// </summary>
    private readonly Dictionary<Id, (int Position, ICommandState Handler)> _currentStates = [];
    private readonly List<CommandEntity> _steps = [];

    public void Update(GameEntity agent)
    {
        if (agent.HasCurrentCommand) Advance(agent);
        else StartNewCommand(agent);
    }

    public void Skip(CommandEntity state)
    {
        if (_states.TryGetValue(state.StateName.Value, out var handler)) handler.Skip(state);
    }

    private void StartNewCommand(GameEntity agent)
    {
        foreach (var command in commands.GetEntitiesWithOwner(agent.Id.Value))
        {
            if (command.IsDestroyed) continue;

            CollectSteps(command.Id.Value);
            // A command that is not planned yet has no steps, so the agent looks again on the next
            // Update.
            if (_steps.Count == 0) return;

            agent.AddCurrentCommand(command.Id.Value);
            Enter(agent, 0);
            return;
        }
    }

    private void Advance(GameEntity agent)
    {
        var command = agent.FindCurrentCommand(commands);
        var (position, handler) = _currentStates[agent.Id.Value];
        CollectSteps(agent.CurrentCommand.Value);
        if (position >= _steps.Count)
        {
            handler.Release(agent);
            Forget(agent);
            return;
        }

        var step = _steps[position];
        var isDone = handler.Execute(agent, step);
        // A cancelled command or a failed step ends at once, even if the handler has more to do.
        var goesOn = command is { IsDestroyed: false } && step.State.Value != ECommandState.Failed;
        if (goesOn && !isDone) return;

        if (goesOn && step.State.Value == ECommandState.InProgress) step.ReplaceState(ECommandState.Successed);
        // With three steps, position 0 or 1 goes on to the next and position 2 ends the command.
        if (goesOn && step.State.Value == ECommandState.Successed && position + 1 < _steps.Count)
        {
            Leave(agent, handler, step);
            Enter(agent, position + 1);
        }
        else
        {
            End(agent, handler, step);
        }
    }

    // A step never succeeds in the frame it starts, but it may refuse.
    private void Enter(GameEntity agent, int position)
    {
        var step = _steps[position];
        if (!_states.TryGetValue(step.StateName.Value, out var handler))
        {
            // Left to run, such a step would hold its agent for good.
            log.Error($"Nothing runs the command step {step.StateName.Value}, so its command fails.");
            step.ReplaceState(ECommandState.Failed);
            agent.ResetCurrentCommand(commands);
            Forget(agent);
            return;
        }

        _currentStates[agent.Id.Value] = (position, handler);
        step.ReplaceState(ECommandState.InProgress);
        handler.Enter(agent, step);
        // The result is dropped, so a step that is done at once is executed again on the next
        // Update, which ends it.
        handler.Execute(agent, step);
        if (step.State.Value == ECommandState.Failed) End(agent, handler, step);
    }

    private static void Leave(GameEntity agent, ICommandState handler, CommandEntity step)
    {
        handler.Exit(agent, step);
        handler.Release(agent);
    }

    private void End(GameEntity agent, ICommandState handler, CommandEntity step)
    {
        // The reset comes while the agent still has its CurrentCommand, which Forget takes away
        // last.
        agent.ResetCurrentCommand(commands);
        Leave(agent, handler, step);
        Forget(agent);
    }

    private void Forget(GameEntity agent)
    {
        _currentStates.Remove(agent.Id.Value);
        agent.RemoveCurrentCommand();
    }

    // The index keeps the order of creation, which is the order of the plan.
    private void CollectSteps(Id command)
    {
        _steps.Clear();
        foreach (var step in commands.GetEntitiesWithOwner(command)) _steps.Add(step);
    }
}
