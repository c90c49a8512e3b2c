namespace Duskreel.World;

/// <summary>Turns a tap on an enemy into a strike, when the player holds a weapon that reaches so far.</summary>
[Install("Game")]
public sealed class PlayerInteractWithAgentsHandler(
    GameContext game, CommandContext commands, UiContext ui, ItemsContext items, IdGenerator ids) : IAnyGameClickedListener
{
    public void OnAnyGameClicked(GameEntity agent)
    {
        if (ui.GetEntityWithWindowName(EWindowName.Hud) is not { IsActive: true } || game.PlayerEntity is not { } player) return;
        if (agent is not { IsNpc: true, HasTeam: true, Team.Value: ETeam.Enemy }) return;

        var held = items.GetEntityWithItemInstanceId(player.CurrentActiveItem.Value);
        if (held is not { HasItemType: true, ItemType.Value: EItemType.Weapon }) return;
        if (!player.Position.Value.CheckDistance(agent.Position.Value, held.Distance.Value)) return;

        var command = commands.Create(ids, player.Id.Value);
        command.AddTarget(agent.Id.Value);
        command.AddCommandType(ECommandType.InteractWithAgent);
    }
}
