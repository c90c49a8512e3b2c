namespace Duskreel.World;

/// <summary>Spends a resurrection, if there is one, to raise the player on the spot behind a title card.</summary>
[Install("Game")]
public sealed class PlayerReviveController(
    IInventory wallet,
    ICharacterReviveController characters,
    GameSettings settings,
    TeleportNpcProcessor teleport,
    GameContext game,
    IWindowOpener windows,
    Waits waits,
    IClock clock,
    Earshot earshot) : IPlayerReviveController
{
    // A cramped house has no waypoint that is far enough, and the Guard's next legs can lead straight back to where the
    // player fell. He stays on that far waypoint long enough for the player to get away, and one who keeps still instead
    // goes unnoticed long enough for him to walk by once.
    private const float GuardRest = 20;
    private const float Grace = 45;

    public bool Accepts(GameEntity player) => true;

    public void OnRevive()
    {
        if (wallet.Count(ItemId.Resurrection) > 0) _ = Revive(game.PlayerEntity!);
    }

    private async Job Revive(GameEntity player)
    {
        // The card is read before he is sent off, so it says where he will be.
        var at = player.Position.Value;
        var isFar = teleport.Destinations(at, settings.BossTeleportDistanceUponPlayerDeath).All(guard => !earshot.Carries(guard, at));
        await windows.ShowReviveCard(isFar ? "Ui.Dead.Revive.Message.Description" : "Ui.Dead.Revive.Message.Near", waits);
        wallet.Remove(ItemId.Resurrection, 1);
        characters.OnRevive(player);
        teleport.Execute(player.Position.Value, settings.BossTeleportDistanceUponPlayerDeath, GuardRest);
        player.ReplaceReviveGrace(player.Position.Value, clock.Time + Grace);
    }
}

public static class ReviveCard
{
    /// <summary>Ends once the card covers the picture.</summary>
    public static Job ShowReviveCard(this IWindowOpener windows, string textKey, Waits waits)
    {
        windows.OpenWindow(EWindowName.FadeMessage, new FadeMessageEntry(new LocalizationKey(textKey), Pause: 2));
        return waits.Seconds(1);
    }
}

/// <summary>Gives the owner of the premium kit a revive coin in each location, unless the last one is still unspent.</summary>
[Install("Game")]
public sealed class FreeReviveOnStartLocationSystem(SharedContextProvider shared, IInventory wallet) : IOnSceneLoadCompleteListener
{
    public void OnSceneLoadComplete()
    {
        if (shared.Context.PlayerEntity!.IsFreeRevive && !wallet.Has(ItemId.ReviveCoin)) wallet.Add(ItemId.ReviveCoin, 1);
    }
}
