/*
 * Listens to the inventory from Initialize to Dispose. Each change of energy recomputes the moment
 * of full energy from the amount still missing, and replaces or removes the pending notification.
 */
namespace Duskreel.Analytics;

/// <summary>Keeps one notification pending for the moment when the energy is full again.</summary>
[Install("Trade")]
public sealed class EnergyNotificationSystem(
    IInventoryChangeFacade changes,
    IInventory wallet,
    SharedContext shared,
    GameSettings settings,
    IGameNotifications notifications,
    GameTime time) : IInventoryChangeListener, IInitializable, IDisposable
{
    private static readonly LocalizationKey Title = new("Notification.Energy.Restored.Title");
    private static readonly LocalizationKey Body = new("Notification.Energy.Restored.Body");

    public void Initialize() => changes.AddListener(this);

    public void Dispose() => changes.RemoveListener(this);

    public void OnChange(ItemId id, int quantity, EInventoryChangeType type)
    {
        if (id != ItemId.Energy) return;

        // The cap is the setting plus the player's additional energy: 100 and 20 with 90 in the
        // wallet leave 30 missing.
        var missing = settings.MaxEnergy + shared.PlayerEntity!.AdditionalEnergy.Value - wallet.Count(ItemId.Energy);
        // The restore speed acts as seconds for each unit, so 30 missing at 60 put the moment 1800
        // seconds ahead.
        var full = time.LocalNow.DateTime.AddSeconds(missing * settings.EnergyRestoreSpeed);
        if (missing > 0) notifications.SendOrReplace(Title, Body, ENotificationGroup.EnergyRestored, full);
        else notifications.RemoveAll(ENotificationGroup.EnergyRestored);
    }
}
