namespace Duskreel.Ai;

/// <summary>Turns a command into its steps.</summary>
public interface IPlannerCommand : IGenericCommand<CommandEntity>;

/// <summary>Hands a command to the first planner that takes it.</summary>
[Install("Game")]
public sealed class CommandPlannerStrategy(List<IPlannerCommand> planners)
{
    public void Execute(CommandEntity command) => planners.Find(planner => planner.Accept(command))?.Apply(command);
}

/// <summary>The planner of one type of command.</summary>
public abstract class APlanner(ECommandType type) : IPlannerCommand
{
    [Inject] private CommandContext _commands = null!;
    [Inject] private IdGenerator _ids = null!;

    public bool Accept(CommandEntity command) => command.CommandType.Value == type;

    public abstract void Apply(CommandEntity command);

    /// <summary>The step aims at the command's target, if that has one.</summary>
    protected CommandEntity AddStep(CommandEntity command, EState name)
    {
        var step = _commands.CreateState(_ids, command, name);
        if (command.HasTarget) step.AddTarget(command.Target.Value);
        return step;
    }

    protected CommandEntity AddAnimation(CommandEntity command, EState name)
    {
        var step = AddStep(command, name);
        step.AddAnimation(command.Animation.Value);
        step.AddCaster(command.Owner.Value);
        return step;
    }
}
