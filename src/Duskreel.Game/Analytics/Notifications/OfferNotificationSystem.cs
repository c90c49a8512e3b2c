/*
 * Schedules warnings when the game loses focus and removes them when focus returns, so they are
 * worked out anew from the active offers each time the player leaves. Offers without an end time
 * are passed over.
 */
namespace Duskreel.Analytics;

/// <summary>While the player is away, warns of each offer half an hour before it ends, but never at night.</summary>
[Install("Offer")]
public sealed class OfferNotificationSystem(
    OfferContext offers,
    SystemServices system,
    IGameNotifications notifications,
    ILocalizationProvider texts,
    IClock clock,
    GameTime time) : IInitializable, IDisposable
{
    private const int LeastSecondsLeft = 40 * 60;
    private const int WarningSeconds = 30 * 60;
    private const int FirstHour = 9;
    private const int LastHour = 22;

    private static readonly LocalizationKey Title = new("Notification.Offer.End.Title");

    public void Initialize() => system.FocusChanged += OnFocus;

    public void Dispose() => system.FocusChanged -= OnFocus;

    private void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            notifications.RemoveAll(ENotificationGroup.Offers);
            return;
        }

        foreach (var offer in offers.GetEntitiesWithOfferState(EOfferState.Active).Where(offer => offer.HasEndTime))
        {
            var secondsLeft = offer.EndTime.Value - clock.Timestamp;
            // Keeps each warning at least ten minutes away: 2400 seconds left put it 600 seconds
            // from now.
            if (secondsLeft < LeastSecondsLeft) continue;

            var due = time.LocalNow.DateTime.AddSeconds(secondsLeft - WarningSeconds);
            var body = new LocalizationKey("Notification.Offer.End.Body", texts.Find($"{offer.OfferId.Value}.Name"));
            // Both hours are included, so 9:00 and 22:59 pass. A warning outside them is dropped,
            // not moved to the morning.
            if (due.Hour is >= FirstHour and <= LastHour) notifications.Send(Title, body, ENotificationGroup.Offers, due);
        }
    }
}
