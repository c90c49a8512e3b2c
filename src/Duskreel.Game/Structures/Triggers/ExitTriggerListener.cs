namespace Duskreel.Structures;

/// <summary>Asks the player whether to go home, unless the way out is barred for now.</summary>
[Install("Game")]
public sealed class ExitTriggerListener(LocationExitPopup popup, UiContext ui, GameContext game, Waits waits) : APlayerEntryListener
{
    public override bool Accept(StructureEntity trigger) => trigger.StructureType.Value == EStructureType.Exit && !trigger.IsInteractionBlocked;

    protected override void OnPlayerEnter(StructureEntity trigger)
    {
        if (ui.IsCurrent(EWindowName.Hud))
            popup.Show();
        else
            AskInView(trigger).Forget();
    }

    // Brought back in the doorway by a restart, the player is inside before the game view opens, and it would bury the question.
    private async Job AskInView(StructureEntity trigger)
    {
        await waits.Until(() => ui.IsCurrent(EWindowName.Hud));
        if (trigger.IsAlive && Accept(trigger) && game.PlayerEntity is { HasInstanceId: true } player
            && trigger.TargetsInTrigger.Value.Contains(player.InstanceId.Value))
            popup.Show();
    }
}
