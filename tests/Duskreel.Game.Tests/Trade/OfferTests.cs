/*
 * Drives timed offers and their queues through a running game: tests start them through the
 * controller, move the clock or restart, run some frames, then read state from the offer entities.
 * xUnit builds the class anew for each test, so no offer state passes between tests through
 * `_game`. The properties look their service up on every read, which lets a test go on after
 * Restart without holding an object from before it.
 */
namespace Duskreel.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    private OfferContext Offers => _game.Get<OfferContextProvider>().Context;

    private IOfferController Controller => _game.Get<IOfferController>();

    private long Now => _game.Get<IClock>().Timestamp;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_repeatable_offer_counts_down_expires_rests_and_comes_back_across_restarts()
    {
        // Both times count from the start: the offer runs 1800 seconds and its pause ends at 5400,
        // which leaves 3600 seconds of rest.
        var start = Now;
        Controller.StartOffer(new OfferId("Offer.Crowbar"));
        Assert.Equal((EOfferState.Active, start + 1800, start + 5400), (State("Offer.Crowbar"), Offer("Offer.Crowbar").EndTime.Value,
            Offer("Offer.Crowbar").EndCooldownTime.Value));

        // The end is a fixed moment, so 600 seconds away use up a third of the run and do not push
        // it back.
        _game.Save().Restart(TimeSpan.FromSeconds(600));
        Assert.Equal((EOfferState.Active, start + 1800), (State("Offer.Crowbar"), Offer("Offer.Crowbar").EndTime.Value));

        // Equality ends it; it then rests until its pause, counted from the start, is past.
        _game.AdvanceClock(TimeSpan.FromSeconds(start + 1800 - Now)).Frames(2);
        Assert.Equal(EOfferState.Cooldown, State("Offer.Crowbar"));
        Assert.False(Offer("Offer.Crowbar").HasEndTime);

        // A start during the rest is ignored, not queued or refused with an exception.
        Controller.StartOffer(new OfferId("Offer.Crowbar"));
        Assert.Equal(EOfferState.Cooldown, State("Offer.Crowbar"));

        _game.Save().Restart(TimeSpan.FromSeconds(start + 5401 - Now)).Wait(1.2f);
        Assert.Equal(EOfferState.None, State("Offer.Crowbar"));
        Controller.StartOffer(new OfferId("Offer.Crowbar"));
        Assert.Equal(EOfferState.Active, State("Offer.Crowbar"));
    }

    [Fact]
    public void A_bought_one_time_offer_is_gone_for_good_and_the_free_premium_offer_stays_without_an_end()
    {
        Assert.Equal(EOfferState.Active, State("Offer.Premium"));
        Assert.False(Offer("Offer.Premium").HasEndTime);
        Assert.False(Offer("Offer.Premium").IsNew);

        // The state is set on the entity directly, so no store or price takes part. After the
        // restart it reads Disable, not Bought.
        Offer("Offer.Premium").ReplaceOfferState(EOfferState.Bought);
        _game.Frames(2).Save().Restart().Frames(2);
        Assert.Equal(EOfferState.Disable, State("Offer.Premium"));
    }

    [Fact]
    public void The_queue_moves_on_to_the_next_free_offer_and_never_restarts_one_that_runs()
    {
        Controller.StartQueue(EOfferQueue.Main);
        Assert.Equal(EOfferState.Active, State("Offer.Starter"));
        Controller.StartQueue(EOfferQueue.Main);
        Assert.Equal(EOfferState.None, State("Offer.Remedies"));

        // A second one started out of turn keeps its own time when the first ends.
        Controller.StartOffer(new OfferId("Offer.Remedies"));
        // Kept to show that the queue's later move does not start Remedies over with a fresh end.
        var remediesEnd = Offer("Offer.Remedies").EndTime.Value;
        _game.AdvanceClock(TimeSpan.FromSeconds(7200)).Frames(2);
        // Supplies became active with no further StartQueue call; Remedies was passed over because
        // it was running already.
        Assert.Equal((EOfferState.Disable, EOfferState.Active, remediesEnd), (State("Offer.Starter"), State("Offer.Supplies"),
            Offer("Offer.Remedies").EndTime.Value));
        Assert.Equal("Offer.Supplies", Offers.LastOffer.Value[EOfferQueue.Main].Value);
    }

    [Fact]
    public void A_queue_with_a_pause_rests_after_its_offer_and_the_pause_survives_a_restart()
    {
        // The two pauses differ so that the end checked below shows which was used: 300 belongs to
        // a purchase, 60 to time running out.
        using var game = GameDriver.NewGame().WithContent(GameContent.With(("tables/Offers/test.yaml", """
            queueSettings: [{ queue: Main, cooldownAfterPurchase: 300, cooldownAfterTimeLeft: 60 }]
            """))).At("Base");
        // A function, not a variable, so the context is fetched again after the restart.
        OfferContext offers() => game.Get<OfferContextProvider>().Context;
        game.Get<IOfferController>().StartQueue(EOfferQueue.Main);
        offers().GetEntityWithOfferId(new OfferId("Offer.Starter"))!.ReplaceOfferState(EOfferState.Bought);
        var end = game.Get<IClock>().Timestamp + 300;
        game.Frames(2).Save().Restart(TimeSpan.FromSeconds(200));

        Assert.Equal(end, offers().QueueCooldown.Value[EOfferQueue.Main]);
        Assert.Equal(EOfferState.None, offers().GetEntityWithOfferId(new OfferId("Offer.Remedies"))!.OfferState.Value);
        game.Get<IOfferController>().StartQueue(EOfferQueue.Main);
        Assert.Equal(EOfferState.None, offers().GetEntityWithOfferId(new OfferId("Offer.Remedies"))!.OfferState.Value);

        // 200 seconds away and 101 here make 301, just past the 300-second pause, and the queue's
        // entry is then removed.
        game.AdvanceClock(TimeSpan.FromSeconds(101)).Frames(2);
        Assert.Empty(offers().QueueCooldown.Value);
        game.Get<IOfferController>().StartQueue(EOfferQueue.Main);
        Assert.Equal(EOfferState.Active, offers().GetEntityWithOfferId(new OfferId("Offer.Remedies"))!.OfferState.Value);
    }

    private OfferEntity Offer(string id) => Offers.GetEntityWithOfferId(new OfferId(id))!;

    private EOfferState State(string id) => Offer(id).OfferState.Value;
}
