namespace Duskreel.Structures;

/// <summary>Asks again whether to go home, for a player at the front door who stayed when first asked.</summary>
[Install("Game")]
public sealed class ExitInteractCommand(LocationExitPopup popup) : IInteractCommand
{
    public EInteractedObjectType Type => EInteractedObjectType.Exit;

    public void Execute(GameEntity agent, StructureEntity structure) => popup.Show();
}
