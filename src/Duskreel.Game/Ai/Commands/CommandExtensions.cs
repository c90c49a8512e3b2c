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
}
