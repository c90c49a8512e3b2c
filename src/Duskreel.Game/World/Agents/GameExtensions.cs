/*
 * Gives agents and the game context shared helper calls. The subscribe methods create a listener
 * list on first use, and the reactive event systems later walk it. StopMovement and MovementStop
 * differ in one flag: the second also clears IsDestinationReached. Commands are reached through
 * the id kept in CurrentCommand, so a lookup may yield null.
 */
namespace Duskreel.World;

/// <summary>Small operations on agents that states, commands and tutorials share.</summary>
public static class GameExtensions
{
    public static bool HostileTo(this GameEntity self, GameEntity other) => self.HostileTeams.Values.Contains(other.Team.Value);

    public static void SubscribeDeadListener(this GameEntity entity, IDeadListener listener)
    {
        // The list has to exist before it is used, so the first subscriber adds it and later ones
        // share it. Duplicates are kept: a listener added twice is called twice per change.
        if (!entity.HasDeadListener) entity.AddDeadListener([]);
        entity.DeadListener.Values.Add(listener);
    }

    public static void SubscribeCrouchedListener(this GameEntity entity, ICrouchedListener listener)
    {
        if (!entity.HasCrouchedListener) entity.AddCrouchedListener([]);
        entity.CrouchedListener.Values.Add(listener);
    }

    /// <summary>Ends the walk where the agent stands, and leaves it known whether it had arrived.</summary>
    public static void StopMovement(this GameEntity entity)
    {
        if (entity.HasDestination) entity.RemoveDestination();
        entity.IsMoving = false;
        entity.NavMeshPath.Value.Clear();
        entity.NavMeshAgent.Value.ResetPath();
    }

    /// <summary>Ends the walk and forgets any arrival.</summary>
    public static void MovementStop(this GameEntity entity)
    {
        entity.StopMovement();
        entity.IsDestinationReached = false;
    }

    public static void ResetPause(this GameEntity entity)
    {
        if (entity.HasPause) entity.RemovePause();
    }

    public static CommandEntity? FindCurrentCommand(this GameEntity entity, CommandContext commands) =>
        entity.HasCurrentCommand ? commands.GetEntityWithId(entity.CurrentCommand.Value) : null;

    /// <summary>
    /// Marks the command as destroyed but leaves CurrentCommand on the agent; without a command
    /// nothing happens.
    /// </summary>
    public static void ResetCurrentCommand(this GameEntity entity, CommandContext commands) =>
        entity.FindCurrentCommand(commands)?.IsDestroyed = true;

    public static GameEntity? FindFirstBoss(this GameContext game)
    {
        // Takes the first agent of team Enemy in the group's order.
        foreach (var agent in game.GetGroup(GameMatcher.Team))
        {
            if (agent.Team.Value == ETeam.Enemy) return agent;
        }

        return null;
    }

    public static GameEntity GetFirstBoss(this GameContext game) =>
        game.FindFirstBoss() ?? throw new InvalidOperationException("Босс не найден!");
}
