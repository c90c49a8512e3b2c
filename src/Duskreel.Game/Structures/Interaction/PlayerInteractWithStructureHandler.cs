namespace Duskreel.Structures;

/// <summary>Turns a tap on a structure into a command, if the player is free to act and near enough.</summary>
[Install("Game")]
public sealed class PlayerInteractWithStructureHandler(
    GameContext game, CommandContext commands, UiContext ui, IdGenerator ids, IPopupMessagesController toasts)
    : IAnyStructureClickedListener
{
    public const string TooFarMessage = "Ui.Message.ComeCloser";

    public enum EAnswer { Ignored, Uses, TooFar }

    /// <summary>What a tap on the structure would do now.</summary>
    public EAnswer Answer(StructureEntity structure)
    {
        if (structure.IsInteractionBlocked || ui.GetEntityWithWindowName(EWindowName.Hud) is not { IsActive: true })
            return EAnswer.Ignored;
        if (game.PlayerEntity is not { HasCurrentCommand: false, IsDead: false } player || !structure.HasInteractDistance)
            return EAnswer.Ignored;
        return structure.IsWithinReach(player.Position.Value) ? EAnswer.Uses : EAnswer.TooFar;
    }

    public void OnAnyStructureClicked(StructureEntity structure)
    {
        switch (Answer(structure))
        {
            case EAnswer.TooFar:
                toasts.ShowImmediate(new LocalizationKey(TooFarMessage));
                break;
            case EAnswer.Uses:
                var command = commands.Create(ids, game.PlayerEntity!.Id.Value);
                command.AddTarget(structure.Id.Value);
                command.AddCommandType(ECommandType.InteractWithObject);
                command.IsStandingCommand = true;
                break;
        }
    }
}
