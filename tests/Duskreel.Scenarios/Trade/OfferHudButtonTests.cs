namespace Duskreel.Scenarios.Trade;

public sealed class OfferHudButtonTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_running_offer_shows_a_button_with_its_time_that_opens_it_and_goes_once_it_is_bought()
    {
        Assert.True(Shown("OfferHudButtons.OfferHudButton.Offer.Premium"));
        Assert.Equal("Premium", _game.Element("OfferHudButtons.OfferHudButton.Offer.Premium").String.Value);

        _game.Get<IOfferController>().StartOffer(new OfferId("Offer.Remedies"));
        _game.Until(() => IsOpen(EWindowName.Offer), what: "the offer window").Click("Offer.CloseButton").Frames(3);
        Assert.True(Shown("OfferHudButtons.OfferHudButton.Offer.Remedies"));
        Assert.Equal(ECustomLabel.Timer, _game.Element("OfferHudButtons.OfferHudButton.Offer.Remedies").CustomLabelType.Value);
        if (Environment.GetEnvironmentVariable("TRADE_SHOTS") is { } shots) _game.Screen.Save(Path.Combine(shots, "hud-offers.png"));

        // Each location draws again the buttons of the offers running when it starts.
        _game.TravelTo("Mansion");
        Assert.True(Shown("OfferHudButtons.OfferHudButton.Offer.Remedies"));

        Wallet(100);
        _game.Click("OfferHudButtons.OfferHudButton.Offer.Remedies").Until(() => IsOpen(EWindowName.Offer), what: "the offer window");
        _game.Click("Offer.BuyButton").Frames(3);
        Assert.Null(_game.Get<UiContext>().GetEntityWithName("OfferHudButtons.OfferHudButton.Offer.Remedies"));
        Assert.Equal(100 - 56, _game.Get<IInventory>().Count(ItemId.Coins));
    }

    private bool Shown(string name) => _game.Get<UiContext>().GetEntityWithName(name) is { IsVisible: true };

    private bool IsOpen(EWindowName window) => _game.Get<UiContext>().IsCurrent(window);

    private void Wallet(int coins) => _game.Get<IInventory>().Add(ItemId.Coins, coins - _game.Get<IInventory>().Count(ItemId.Coins));
}
