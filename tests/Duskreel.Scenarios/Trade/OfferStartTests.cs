/*
 * Checks when offers open by themselves: the starter kit on leaving home without tools, and the
 * premium offer after certain loads. The games are made with offers switched on and the tutorials
 * marked as done, and both must be set up before At enters the first location. Each check then
 * travels and reads which offer the window or the context holds.
 */
namespace Duskreel.Scenarios.Trade;

public sealed class OfferStartTests
{
    [Fact]
    public void A_player_without_tools_is_offered_the_starter_kit_away_from_home_and_one_with_a_picklock_is_not()
    {
        using var game = PastTheTutorials(GameDriver.NewGame().WithOffers()).At("Base");
        game.TravelTo("Mansion").Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Offer), what: "the offer window");
        Assert.Equal(EOfferState.Active, State(game, "Offer.Starter"));
        Assert.True(game.Screen.Shows("Night-shift kit"));
        game.Press(Key.Escape).Until(() => !game.Get<UiContext>().IsCurrent(EWindowName.Offer), what: "the offer window to close");
        // The exact list matters: one impression and one close, in that order, with Escape counted
        // as a click on close.
        Assert.Equal(
            ["ad.impression.offer {Product.Offer.Starter:impression}", "ad.impression.offer {Product.Offer.Starter:click.close}"],
            game.AnalyticsEvents().Where(line => line.StartsWith("ad.impression.offer")));

        using var equipped = PastTheTutorials(GameDriver.NewGame().WithOffers()).At("Base");
        // Given before the journey, because the arrival decides whether the kit is offered.
        equipped.Get<IPlayerInventory>().Add(new ItemId("Tool.Picklock"), 1);
        equipped.TravelTo("Mansion").Wait(1);
        Assert.Equal(EOfferState.None, State(equipped, "Offer.Starter"));
    }

    [Fact]
    public void The_premium_offer_follows_the_start_up_slides_at_the_first_third_and_sixth()
    {
        using var game = PastTheTutorials(GameDriver.NewGame().WithOffers()).At("Base");
        var opened = new List<int>();
        // Odd loads go to the mansion and even ones home, so each step is a real change of
        // location.
        for (var load = 1; load <= 6; load++)
        {
            // Set again before every journey, so that each of the six counts as a load with a
            // slide.
            game.Shared.SceneEntity!.IsInterstitialLoad = true;
            game.TravelTo(load % 2 == 1 ? "Mansion" : "Base").Wait(0.5f);
            if (game.Get<OfferPresenter>().CurrentOffer.Value == OfferId.Premium) opened.Add(load);
            // Cleared after reading; otherwise an offer from load 1 would still be there at load 2
            // and be counted again.
            game.Get<OfferPresenter>().CurrentOffer.Value = OfferId.None;
            game.Get<IWindowOpener>().RootWindow();
        }

        Assert.Equal([1, 3, 6], opened);
        // The stored count must agree with the three openings seen.
        Assert.Equal(3, game.Get<IStatistics>().GetEntry(StartPremiumPackOfferSystem.OfferShowCountKey).Count);
    }

    /// <summary>
    /// Binding the listener lets the container build it with the tutorial context and call it once
    /// a scene has loaded.
    /// </summary>
    private static GameDriver PastTheTutorials(GameDriver game) =>
        game.WithBindings(container => container.Bind<TutorialsDone>().InterfacesOnly());

    private static EOfferState State(GameDriver game, string id) =>
        game.Get<OfferContextProvider>().Context.GetEntityWithOfferId(new OfferId(id))!.OfferState.Value;

    private sealed class TutorialsDone(TutorialContext tutorials) : IOnSceneLoadedListener
    {
        public void OnSceneLoaded()
        {
            // Runs at each scene load, but leaves tutorials alone that are already marked as
            // completed.
            if (!tutorials.HasCompletedTutorials) tutorials.SetCompletedTutorials(["MansionTutorial", "BaseTutorial"]);
        }
    }
}
