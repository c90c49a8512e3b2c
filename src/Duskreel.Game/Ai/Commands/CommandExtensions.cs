namespace Duskreel.Ai;

/// <summary>Makes commands for agents.</summary>
public static class CommandExtensions
{
    /// <summary>The caller adds its type, which sets planning off, and whatever that type needs.</summary>
    public static CommandEntity Create(this CommandContext commands, IdGenerator ids, Id owner)
    {
        var command = commands.CreateEntity();
        command.AddId(ids.Next());
        command.AddOwner(owner);
        return command;
    }

    /// <summary>A command that keeps its agent on the spot. The caller adds whatever its type needs.</summary>
    public static CommandEntity CreateStanding(this CommandContext commands, IdGenerator ids, Id owner, ECommandType type)
    {
        var command = commands.Create(ids, owner);
        command.AddCommandType(type);
        command.IsStandingCommand = true;
        return command;
    }

    /// <summary>Adds the next step to a command's plan.</summary>
    public static CommandEntity CreateState(this CommandContext commands, IdGenerator ids, CommandEntity command, EState stateName)
    {
        var state = commands.Create(ids, command.Id.Value);
        state.AddStateName(stateName);
        state.AddState(ECommandState.None);
        state.IsStandingCommand = command.IsStandingCommand;
        return state;
    }

    /// <summary>Ends an agent's looped animation, and keeps the events still due in its animations from firing.</summary>
    public static void Complete(this CommandContext commands, Id ownerId)
    {
        foreach (var command in commands.GetEntitiesWithOwner(ownerId)) command.ReplaceState(ECommandState.Successed);
        foreach (var state in commands.GetEntitiesWithCaster(ownerId)) state.ReplaceState(ECommandState.Successed);
    }
}
