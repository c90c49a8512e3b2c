namespace Duskreel.Structures;

/// <summary>Turns a tap on a structure into a command, if the player is free to act and near enough.</summary>
[Install("Game")]
public sealed class PlayerInteractWithStructureHandler(GameContext game, CommandContext commands, UiContext ui, IdGenerator ids)
    : IAnyStructureClickedListener
{
    public void OnAnyStructureClicked(StructureEntity structure)
    {
        if (structure.IsInteractionBlocked || ui.GetEntityWithWindowName(EWindowName.Hud) is not { IsActive: true })
            return;
        if (game.PlayerEntity is not { HasCurrentCommand: false, IsDead: false } player)
            return;
        if (!structure.IsWithinReach(player.Position.Value))
            return;

        var command = commands.Create(ids, player.Id.Value);
        command.AddTarget(structure.Id.Value);
        command.AddCommandType(ECommandType.InteractWithObject);
        command.IsStandingCommand = true;
    }
}
