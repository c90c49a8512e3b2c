/*
 * Checks when local notifications are planned, replaced and withdrawn, for energy, offers and
 * crafts. The tests change game state, read the pending list through Pending, and move the clock
 * or the window focus by hand instead of waiting for real time. Times are compared with the game's
 * own clock, so the results do not depend on the machine's time.
 */
namespace Duskreel.Tests;

public sealed class NotificationTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void One_energy_notification_survives_a_restart_and_shows_only_without_focus(bool hasFocus, int shown)
    {
        using var game = BareRoom.Enter();
        var wallet = game.Get<IInventory>();
        wallet.Remove(ItemId.Energy, 10);
        wallet.Remove(ItemId.Energy, 10);
        var pending = Assert.Single(Pending(game));
        // Both removals add up to 20 missing units in a single entry, due when the last of them is
        // back: the second removal replaced the plan of the first.
        Assert.Equal(20 * game.Get<GameSettings>().EnergyRestoreSpeed, (pending.Due - game.Clock.GetLocalNow().DateTime).TotalSeconds);

        game.Wait(1).Save().Restart();
        // Read again after the restart, so this is the entry that came back from disk.
        pending = Assert.Single(Pending(game));
        game.System.HasFocus = hasFocus;
        game.Clock.SetUtcNow(new DateTimeOffset(pending.Due, TimeSpan.Zero));
        game.System.Idle();

        Assert.Equal(shown, game.System.Notifications.Count);
        // Once due, it leaves the list whether or not it was shown.
        Assert.Empty(Pending(game));
    }

    /// <summary>
    /// The clock stands at 12:00. 45 minutes left gives 12:15, but 39 would give 12:09, which is
    /// too near. 22:50 is still allowed, while 23:10 and 8:50 the next morning fall outside the
    /// daytime.
    /// </summary>
    [Theory]
    [InlineData(45, "12:15")]
    [InlineData(39, null)]
    [InlineData(11 * 60 + 20, "22:50")]
    [InlineData(11 * 60 + 40, null)]
    [InlineData(21 * 60 + 20, null)]
    public void An_offer_is_announced_half_an_hour_before_its_end_in_the_daytime(int minutesLeft, string? due)
    {
        using var game = BareRoom.Enter();
        var offer = game.Get<OfferContextProvider>().Context.GetEntityWithOfferId(new OfferId("Offer.Crowbar"))!;
        offer.ReplaceOfferState(EOfferState.Active);
        offer.ReplaceEndTime(game.Get<IClock>().Timestamp + minutesLeft * 60);

        // Losing focus is what plans the offer's notification, and regaining it withdraws the
        // plan.
        game.System.HasFocus = false;
        Assert.Equal(due, Pending(game).SingleOrDefault(pending => pending.Body.Contains(game.Words("Offer.Crowbar.Name")))?.Due.ToString("HH:mm"));

        game.System.HasFocus = true;
        Assert.False(game.Get<IGameNotifications>().Has(ENotificationGroup.Offers));
    }

    [Fact]
    public void One_craft_notification_waits_for_the_last_craft_and_goes_when_none_runs()
    {
        using var game = GameDriver.NewGame().At("Base");
        var (crafts, now) = (game.Get<BlueprintContext>(), game.Get<IClock>().Timestamp);
        var first = crafts.CreateEntity();
        first.AddTimestamp(now + 60);
        game.Frames();
        var second = crafts.CreateEntity();
        second.AddTimestamp(now + 300);
        game.Frames();

        var pending = Assert.Single(Pending(game), pending => pending.Group == nameof(ENotificationGroup.BlueprintCraft));
        // The later craft, at 300 seconds, decides and not the first at 60. The half second of
        // tolerance covers the frames run since the time was read.
        Assert.Equal(300, (pending.Due - game.Clock.GetLocalNow().DateTime).TotalSeconds, 0.5);

        // A timestamp of now ends a craft. The later one is ended first, so the plan must go only
        // after the remaining one has ended as well.
        second.ReplaceTimestamp(now);
        game.Frames();
        first.ReplaceTimestamp(now);
        game.Frames();
        Assert.DoesNotContain(Pending(game), pending => pending.Group == nameof(ENotificationGroup.BlueprintCraft));
    }

    /// <summary>
    /// Fetches the service anew on each call, so it also works after a restart.
    /// </summary>
    private static IReadOnlyList<PendingNotification> Pending(GameDriver game) => game.Get<LocalNotificationService>().Pending;
}
