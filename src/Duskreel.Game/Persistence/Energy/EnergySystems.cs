/*
 * Adds energy to the wallet by clock time, at start for the time away and then during play. Both
 * systems share the player's NextTickEnergy, the time at which the next unit falls due, and each
 * grant moves it one EnergyRestoreSpeed past now.
 */
namespace Duskreel.Persistence;

/// <summary>Grants the energy that came back while the game was closed.</summary>
[Install("Project")]
public sealed class OfflineRestoreEnergySystem(
    SharedContextProvider shared, GameSettings settings, IClock clock, IInventory wallet)
    : IInitializable
{
    public void Initialize()
    {
        var player = shared.Context.PlayerEntity!;
        var now = clock.Timestamp;
        if (now < player.NextTickEnergy.Value) return;

        // At a speed of 60, a tick overdue by 90 gives 1.5, which rounds up to 2 units. The
        // missing amount caps this, and when the wallet is over the maximum it is negative and
        // Math.Max makes it 0.
        var restored = (double)(now - player.NextTickEnergy.Value) / settings.EnergyRestoreSpeed;
        var missing = settings.MaxEnergy + player.AdditionalEnergy.Value - wallet.Count(ItemId.Energy);
        wallet.Add(ItemId.Energy, Math.Max(0, (int)Math.Ceiling(Math.Min(restored, missing))));
        player.ReplaceNextTickEnergy(now + settings.EnergyRestoreSpeed);
    }
}

/// <summary>Restores energy a unit at a time while it is below the maximum. The first unit comes at once.</summary>
[Install("Game")]
public sealed class EnergyTickSystem(SharedContextProvider shared, GameSettings settings, IClock clock, IInventory wallet)
    : IUpdateSystem
{
    private long _lastTick = -1;

    public void Update()
    {
        var now = clock.Timestamp;
        // The rest runs at most once per timestamp, however many frames share it.
        if (_lastTick >= now) return;
        _lastTick = now;

        var player = shared.Context.PlayerEntity!;
        if (wallet.Count(ItemId.Energy) >= settings.MaxEnergy + player.AdditionalEnergy.Value)
        {
            // With no tick left, the next drop below the maximum grants a unit at once.
            if (player.HasNextTickEnergy) player.RemoveNextTickEnergy();
        }
        else if (!player.HasNextTickEnergy || now >= player.NextTickEnergy.Value)
        {
            player.ReplaceNextTickEnergy(now + settings.EnergyRestoreSpeed);
            wallet.Add(ItemId.Energy, 1);
        }
    }
}
