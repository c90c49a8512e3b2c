/*
 * Turns localization keys into finished texts and passes them to the local notification service,
 * which owns the pending list. Texts are looked up when scheduled, so a later change of language
 * leaves pending ones as they are. Groups travel as the names of the enum members, and look-ups
 * and removals compare those strings.
 */
namespace Duskreel.Analytics;

/// <summary>
/// The names are written to the file of pending notifications, so after a rename the stored entries
/// no longer match their group.
/// </summary>
public enum ENotificationGroup { BlueprintCraft, EnergyRestored, Offers }

/// <summary>Schedules notifications for a local time, in the language of the moment.</summary>
public interface IGameNotifications
{
    /// <summary>
    /// Adds without looking for duplicates, so a caller that schedules again must first remove the
    /// old ones.
    /// </summary>
    void Send(LocalizationKey title, LocalizationKey body, ENotificationGroup group, DateTime time);
    void SendRepeat(LocalizationKey title, LocalizationKey body, ENotificationGroup group, DateTime time, TimeSpan interval);

    /// <summary>Takes the place of the group's pending notifications that have the same body.</summary>
    void SendOrReplace(LocalizationKey title, LocalizationKey body, ENotificationGroup group, DateTime time);

    bool Has(ENotificationGroup group);
    void RemoveAll(ENotificationGroup group);
}

[Install("Project")]
public sealed class GameNotificationsFacade(LocalNotificationService service, ILocalizationProvider texts) : IGameNotifications
{
    public void Send(LocalizationKey title, LocalizationKey body, ENotificationGroup group, DateTime time) =>
        service.Schedule(Create(title, body, group, time));

    /// <summary>
    /// The interval counts from the delivery, not from the planned time, as the service sets the
    /// next due time to now plus the interval.
    /// </summary>
    public void SendRepeat(LocalizationKey title, LocalizationKey body, ENotificationGroup group, DateTime time, TimeSpan interval) =>
        service.Schedule(Create(title, body, group, time) with { Repeat = interval });

    public void SendOrReplace(LocalizationKey title, LocalizationKey body, ENotificationGroup group, DateTime time)
    {
        var fresh = Create(title, body, group, time);
        // Compares the localized body, so the group's notifications with other texts stay pending.
        service.Cancel(pending => pending.Group == fresh.Group && pending.Body == fresh.Body);
        service.Schedule(fresh);
    }

    public bool Has(ENotificationGroup group) => service.Pending.Any(pending => pending.Group == group.ToString());

    public void RemoveAll(ENotificationGroup group) => service.Cancel(pending => pending.Group == group.ToString());

    private PendingNotification Create(LocalizationKey title, LocalizationKey body, ENotificationGroup group, DateTime time) =>
        new(texts.Find(title), texts.Find(body), group.ToString(), time);
}
