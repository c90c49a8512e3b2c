namespace Duskreel.Structures;

/// <summary>Asks the player whether to go home, unless the way out is barred for now.</summary>
[Install("Game")]
public sealed class ExitTriggerListener(LocationExitPopup popup) : APlayerEntryListener
{
    public override bool Accept(StructureEntity trigger) => trigger.StructureType.Value == EStructureType.Exit && !trigger.IsInteractionBlocked;

    protected override void OnPlayerEnter(StructureEntity trigger) => popup.Show();
}
