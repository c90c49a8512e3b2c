/*
 * Whenever a craft gets a timestamp, takes the latest one of all crafts and moves the notification
 * there, or removes it if that time has passed.
 */
namespace Duskreel.Analytics;

/// <summary>Keeps one notification pending for the moment when the last running craft ends.</summary>
[Install("Blueprints")]
public sealed class BlueprintNotificationSystem(BlueprintContext crafts, IGameNotifications notifications, IClock clock, GameTime time)
    : BatchReactiveSystem<BlueprintEntity>(crafts.On(BlueprintMatcher.Timestamp.Added()))
{
    private static readonly LocalizationKey Title = new("Notification.Blueprint.CraftEnd.Title");
    private static readonly LocalizationKey Body = new("Notification.Blueprint.CraftEnd.Body");

    /// <summary>
    /// Holds all crafts with a timestamp, not just the changed ones, so a short new craft does not
    /// pull the notification forward.
    /// </summary>
    private readonly Group<BlueprintEntity> _running = crafts.GetGroup(BlueprintMatcher.Timestamp);

    protected override void Execute(List<BlueprintEntity> changed)
    {
        // With ends at 1000 and 1300 and the clock at 900, this gives 400. DefaultIfEmpty makes
        // Max yield 0 instead of throwing when there are no crafts.
        var seconds = _running.Select(craft => craft.Timestamp.Value).DefaultIfEmpty().Max() - clock.Timestamp;
        if (seconds <= 0) notifications.RemoveAll(ENotificationGroup.BlueprintCraft);
        else notifications.SendOrReplace(Title, Body, ENotificationGroup.BlueprintCraft, time.LocalNow.DateTime.AddSeconds(seconds));
    }
}
