namespace Duskreel.World;

/// <summary>Turns a tap on an enemy into a strike, when the player holds a weapon that reaches so far.</summary>
[Install("Game")]
public sealed class PlayerInteractWithAgentsHandler(
    GameContext game, CommandContext commands, UiContext ui, ItemsContext items, IdGenerator ids) : IAnyGameClickedListener
{
    /// <summary>Whether a tap on the agent now would strike it.</summary>
    public bool WouldStrike(GameEntity agent)
    {
        if (ui.GetEntityWithWindowName(EWindowName.Hud) is not { IsActive: true } || game.PlayerEntity is not { } player) return false;
        if (agent is not { IsNpc: true, HasTeam: true, Team.Value: ETeam.Enemy }) return false;

        var held = items.GetEntityWithItemInstanceId(player.CurrentActiveItem.Value);
        return held is { HasItemType: true, ItemType.Value: EItemType.Weapon } && player.Position.Value.CheckDistance(agent.Position.Value, held.Distance.Value);
    }

    public void OnAnyGameClicked(GameEntity agent)
    {
        if (!WouldStrike(agent)) return;

        var command = commands.Create(ids, game.PlayerEntity!.Id.Value);
        command.AddTarget(agent.Id.Value);
        command.AddCommandType(ECommandType.InteractWithAgent);
    }
}
