/*
 * Checks the buttons on the HUD that stand for running offers: when they appear, what they say,
 * and that they go once the offer is bought. The first test takes one timed offer from its start
 * through a change of location to its purchase. The second goes through both languages and
 * compares the words on the button and the shop's ribbons with the localizer. The helpers look
 * elements up by name at each call, since buttons are redrawn along the way.
 */
namespace Duskreel.Scenarios.Trade;

public sealed class OfferHudButtonTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_running_offer_shows_a_button_with_its_time_that_opens_it_and_goes_once_it_is_bought()
    {
        // The premium offer has its button at home without being started here, and shows a fixed
        // label where a timed offer shows its remaining time.
        Assert.True(Shown("OfferHudButtons.OfferHudButton.Offer.Premium"));
        Assert.Equal(ECustomLabel.String, _game.Element("OfferHudButtons.OfferHudButton.Offer.Premium").CustomLabelType.Value);

        _game.Get<IOfferController>().StartOffer(new OfferId("Offer.Remedies"));
        // Closing the window does not end the offer, so its button has to be there afterwards.
        _game.Until(() => IsOpen(EWindowName.Offer), what: "the offer window").Click("Offer.CloseButton").Frames(3);
        Assert.True(Shown("OfferHudButtons.OfferHudButton.Offer.Remedies"));
        Assert.Equal(ECustomLabel.Timer, _game.Element("OfferHudButtons.OfferHudButton.Offer.Remedies").CustomLabelType.Value);
        // A picture is saved when the variable names a folder; the asserts do not depend on it.
        if (Environment.GetEnvironmentVariable("TRADE_SHOTS") is { } shots) _game.Screen.Save(Path.Combine(shots, "hud-offers.png"));

        // Each location draws again the buttons of the offers running when it starts.
        _game.TravelTo("Mansion");
        Assert.True(Shown("OfferHudButtons.OfferHudButton.Offer.Remedies"));

        Wallet(100);
        _game.Click("OfferHudButtons.OfferHudButton.Offer.Remedies").Until(() => IsOpen(EWindowName.Offer), what: "the offer window");
        _game.Click("Offer.BuyButton").Frames(3);
        // The button's entity must be gone, not merely hidden, which Shown could not tell apart.
        Assert.Null(_game.Get<UiContext>().GetEntityWithName("OfferHudButtons.OfferHudButton.Offer.Remedies"));
        // The offer costs 56, so 44 of the 100 coins are left.
        Assert.Equal(100 - 56, _game.Get<IInventory>().Count(ItemId.Coins));
    }

    // The words on the premium button and on the shop's ribbons follow the language, also when it changes on the way.
    [Fact]
    public void The_premium_button_and_the_ribbons_of_the_shop_read_in_the_language_chosen()
    {
        var texts = _game.Runtime.Localizer;
        // One row of three texts for each language, compared after the loop.
        var seen = new List<string[]>();
        foreach (var language in new[] { "en", "ru" })
        {
            // The game may already be in the wanted language, and then the settings are left
            // alone. Otherwise one click on the button must lead to the other language, which the
            // next assert confirms.
            if (texts.Selected.Code != language)
            {
                _game.Press(Key.Escape).Until(() => IsOpen(EWindowName.Settings), what: "the settings");
                _game.Click("Settings.LanguageButton").Frames(2).Click("Settings.CloseButton").Until(() => IsOpen(EWindowName.Hud), what: "the HUD");
            }
            Assert.Equal(language, texts.Selected.Code);
            Assert.Equal(texts.Find("Ui.Offer.Premium.Label"), Label("OfferHudButtons.OfferHudButton.Offer.Premium"), ignoreCase: true);

            _game.Press(Key.B).Until(() => IsOpen(EWindowName.Shop), what: "the shop").Wait(0.5f);
            Assert.Equal(texts.Find("Ui.Offer.Line.Hot"), Ribbon("Shop.Product.Shop.Hot.Revive"), ignoreCase: true);
            Assert.Equal(texts.Find("Ui.Offer.Line.Limited"), Ribbon("Shop.Product.Shop.Hot.Toolbox"), ignoreCase: true);
            seen.Add([Label("OfferHudButtons.OfferHudButton.Offer.Premium"), Ribbon("Shop.Product.Shop.Hot.Revive"), Ribbon("Shop.Product.Shop.Hot.Toolbox")]);
            _game.Press(Key.Escape).Until(() => IsOpen(EWindowName.Hud), what: "the HUD");
        }
        // Matching the localizer would not be enough if both languages held the same words, so
        // each text must also differ between the two rows.
        Assert.All(seen[0].Zip(seen[1]), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    private string Label(string button) =>
        _game.Element(button).RectTransform.Value.Object.GetInChildren<CustomLabelWidgetChild>()!.Text.PlainText;

    private string Ribbon(string card) =>
        _game.Element(card).RectTransform.Value.Object.Get<ShopSlotWidget>()!.StateText.PlainText;

    /// <summary>
    /// False when the element does not exist as well as when it is hidden.
    /// </summary>
    private bool Shown(string name) => _game.Get<UiContext>().GetEntityWithName(name) is { IsVisible: true };

    private bool IsOpen(EWindowName window) => _game.Get<UiContext>().IsCurrent(window);

    /// <summary>
    /// Adds the difference, which is negative when the purse holds too much: from 130 to 100 it
    /// adds -30.
    /// </summary>
    private void Wallet(int coins) => _game.Get<IInventory>().Add(ItemId.Coins, coins - _game.Get<IInventory>().Count(ItemId.Coins));
}
