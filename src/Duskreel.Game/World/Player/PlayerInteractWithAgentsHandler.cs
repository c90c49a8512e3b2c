namespace Duskreel.World;

/// <summary>
/// Turns a tap on an enemy into a strike, when the player holds a weapon that reaches so far; otherwise the tap says which
/// of the two is wanting.
/// </summary>
[Install("Game")]
public sealed class PlayerInteractWithAgentsHandler(
    GameContext game, CommandContext commands, UiContext ui, ItemsContext items, IdGenerator ids, IPopupMessagesController toasts)
    : IAnyGameClickedListener
{
    public const string NoWeaponMessage = "Ui.Message.NoWeapon";

    /// <summary>Whether a tap on the agent now would strike it.</summary>
    public bool WouldStrike(GameEntity agent) => Weigh(agent) is { Strikes: true };

    public void OnAnyGameClicked(GameEntity agent)
    {
        switch (Weigh(agent))
        {
            case { Strikes: true }:
                var command = commands.Create(ids, game.PlayerEntity!.Id.Value);
                command.AddTarget(agent.Id.Value);
                command.AddCommandType(ECommandType.InteractWithAgent);
                break;
            case { Why: { } why }:
                toasts.ShowImmediate(new LocalizationKey(why));
                break;
        }
    }

    private (bool Strikes, string? Why) Weigh(GameEntity agent)
    {
        if (ui.GetEntityWithWindowName(EWindowName.Hud) is not { IsActive: true } || game.PlayerEntity is not { IsDead: false } player) return default;
        if (agent is not { IsNpc: true, HasTeam: true, Team.Value: ETeam.Enemy }) return default;

        var held = items.GetEntityWithItemInstanceId(player.CurrentActiveItem.Value);
        if (held is not { HasItemType: true, ItemType.Value: EItemType.Weapon }) return (false, NoWeaponMessage);
        return player.Position.Value.CheckDistance(agent.Position.Value, held.Distance.Value)
            ? (true, null)
            : (false, PlayerInteractWithStructureHandler.TooFarMessage);
    }
}
