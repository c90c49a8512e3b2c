namespace Duskreel.Structures;

/// <summary>
/// Turns a tap on a structure into a command, if the player is free to act and near enough; a tap that cannot use it says why,
/// and so does one beside what is outlined within reach.
/// </summary>
[Install("Game")]
public sealed class PlayerInteractWithStructureHandler(
    GameContext game, CommandContext commands, UiContext ui, IdGenerator ids, IPopupMessagesController toasts, ToolHelper tools,
    StructureContext structures)
    : IAnyStructureClickedListener
{
    public const string TooFarMessage = "Ui.Message.ComeCloser";
    public const string EmptyMessage = "Ui.Message.NothingLeft";
    public const string HeldShutMessage = "Ui.Message.HeldShut";
    public const string AimMessage = "Ui.Message.AimAtOutline";

    private readonly Group<StructureEntity> _highlighted = structures.GetGroup(StructureMatcher.Highlighted);

    /// <summary>
    /// Uses it; is too far; is refused, with a line that says why; or wants a tool, which the attempt itself says. Only a use
    /// rings the crosshair.
    /// </summary>
    public enum EAnswer { Ignored, Uses, TooFar, Refused, WantsTool }

    /// <summary>What a tap on the structure would do now.</summary>
    public EAnswer Answer(StructureEntity structure) => Weigh(structure).Answer;

    public void OnAnyStructureClicked(StructureEntity structure)
    {
        var (answer, why) = Weigh(structure);
        switch (answer)
        {
            case EAnswer.TooFar or EAnswer.Refused:
                toasts.ShowImmediate(why);
                break;
            // The attempt at the lock says which tool it wants, and after the lessons offers one.
            case EAnswer.Uses or EAnswer.WantsTool:
                var command = commands.Create(ids, game.PlayerEntity!.Id.Value);
                command.AddTarget(structure.Id.Value);
                command.AddCommandType(ECommandType.InteractWithObject);
                command.IsStandingCommand = true;
                break;
        }
    }

    /// <summary>
    /// A tap at the crosshair that met nothing: while something that a tap would use is outlined within reach, it says to
    /// aim at that, which is used only where it is drawn.
    /// </summary>
    public void OnMissed()
    {
        foreach (var structure in _highlighted)
        {
            if (structure.IsVisibleHighlighted && Weigh(structure).Answer is EAnswer.Uses or EAnswer.WantsTool)
            {
                toasts.ShowImmediate(new LocalizationKey(AimMessage));
                return;
            }
        }
    }

    private (EAnswer Answer, LocalizationKey Why) Weigh(StructureEntity structure)
    {
        if (ui.GetEntityWithWindowName(EWindowName.Hud) is not { IsActive: true } || !structure.HasInteractDistance)
            return (EAnswer.Ignored, LocalizationKey.None);
        if (game.PlayerEntity is not { HasCurrentCommand: false, IsDead: false } player)
            return (EAnswer.Ignored, LocalizationKey.None);
        if (WhyShut(structure) is { } why)
            return (EAnswer.Refused, why);
        if (!structure.IsWithinReach(player.Position.Value))
            return (EAnswer.TooFar, new LocalizationKey(TooFarMessage));
        return structure.HasBlocker && tools.FindFor(structure) is null ? (EAnswer.WantsTool, LocalizationKey.None) : (EAnswer.Uses, LocalizationKey.None);
    }

    // An emptied container is told as such even if something cleared its block.
    private static LocalizationKey? WhyShut(StructureEntity structure)
    {
        if (structure.HasRefusal && structure.IsInteractionBlocked)
            return new LocalizationKey(structure.Refusal.Value);
        if (structure.IsEmpty && structure.IsWorldContainer())
            return new LocalizationKey(EmptyMessage);
        return structure.IsInteractionBlocked ? new LocalizationKey(HeldShutMessage) : null;
    }
}
