/*
 * Covers the offer window: whether its text fits, how it shows a price, what it tells a short
 * purse, and how buying or closing changes the offer's state. Most tests start an offer through
 * the controller, wait in Open for the window, and then read or click its elements. The premium
 * offer is the exception: its window is opened directly through the window opener. Prices are
 * checked through the coins left in the purse, so the tests set the purse to a known sum first.
 */
namespace Duskreel.Scenarios.Trade;

public sealed class OfferWindowTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    private OfferContext Offers => _game.Get<OfferContextProvider>().Context;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("en", "Offer.Test2", 1280, 720)]
    [InlineData("ru", "Offer.Test2", 1024, 576)]
    [InlineData("ru", "Offer.Test3", 1280, 720)]
    [InlineData("en", "Offer.Test4", 1024, 576)]
    [InlineData("ru", "Offer.Test4", 1280, 720)]
    [InlineData("ru", "Offer.Premium", 1024, 576)]
    public void A_started_offer_opens_its_window_which_reads_in_full(string language, string id, int width, int height)
    {
        _game.Runtime.Localizer.Select(language);
        _game.Screen.Resize(width, height);
        // The premium offer is not started here; its window is put in the queue by hand.
        if (id == OfferId.Premium) _game.Get<IWindowOpener>().OpenWindow(EWindowName.Offer, OfferId.Premium, EOpenWindowType.Queue);
        else _game.Get<IOfferController>().StartOffer(new OfferId(id));
        Open();

        if (Environment.GetEnvironmentVariable("TRADE_SHOTS") is { } shots)
            _game.Screen.Save(Path.Combine(shots, $"offer-{id}-{language}-{width}.png"));
        Assert.Empty(_game.Screen.CutOffTexts());
        // A key with no translation would show up as itself, such as "Offer.Test2.Name", so no
        // text may contain such a piece.
        Assert.DoesNotContain(_game.Screen.Texts, text => text.Contains(".Name", StringComparison.Ordinal) || text.Contains("Offer."));
    }

    // Coins stand on the ticket beside the button; an interval or a gift is the button's own word, as on the shop's cards.
    [Theory]
    [InlineData("Offer.Test2", true, "Take the offer")]
    [InlineData("Offer.Test4", false, "Watch")]
    [InlineData("Offer.Premium", false, "On the house")]
    public void An_offer_shows_its_price_as_the_shop_does(string id, bool ticket, string button)
    {
        if (id == OfferId.Premium) _game.Get<IWindowOpener>().OpenWindow(EWindowName.Offer, OfferId.Premium, EOpenWindowType.Queue);
        else _game.Get<IOfferController>().StartOffer(new OfferId(id));
        Open();

        // The ticket is there for a price in coins and hidden for the other two kinds.
        Assert.Equal(ticket, _game.Element("Offer.Ticket").IsVisible);
        // The label is read from the button's child and trimmed, since spaces around the word do
        // not matter here.
        var label = _game.Element("Offer.BuyButton").RectTransform.Value.Object.Find("Label")!.Get<UiText>()!.PlainText;
        Assert.Equal(button, label.Trim(), ignoreCase: true);
    }

    // Before the click, as on the box office's cards, and in either language; a purse that covers it hears nothing.
    [Fact]
    public void A_purse_short_of_an_offer_in_coins_is_told_by_how_much()
    {
        var wallet = _game.Get<IInventory>();
        // Brings the purse to exactly 20 coins. The offer costs 48, so 28 are missing.
        wallet.Add(ItemId.Coins, 20 - wallet.Count(ItemId.Coins));
        _game.Get<IOfferController>().StartOffer(new OfferId("Offer.Test2"));
        Open();

        var note = _game.Element("Offer.Checkout").RectTransform.Value.Object.Find("Short")!.Get<UiText>()!;
        Assert.Equal((true, "Short by 28"), (note.Object.IsActiveInHierarchy, note.PlainText.TrimEnd()));
        // The language changes while the window is open, so the note has to be rewritten in place.
        _game.Runtime.Localizer.Select("ru");
        _game.Frames(2);
        Assert.Equal("Не хватает 28", note.PlainText.TrimEnd());
        Assert.Empty(_game.Screen.CutOffTexts());

        // 20 and 28 make exactly 48: a purse that just covers the price is enough, and the note
        // goes.
        wallet.Add(ItemId.Coins, 28);
        _game.Frames(2);
        Assert.False(note.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void Buying_marks_the_offer_bought_once_and_a_double_click_grants_once()
    {
        _game.Get<IInventory>().Add(ItemId.Coins, 100 - _game.Get<IInventory>().Count(ItemId.Coins));
        _game.Get<IOfferController>().StartOffer(new OfferId("Offer.Test2"));
        Open();

        // The second click comes right after the first. If it bought again, the purse would hold 4
        // coins and not 52.
        DoubleClick("Offer.BuyButton");
        Assert.Equal(100 - 48, _game.Get<IInventory>().Count(ItemId.Coins));
        Assert.Equal(1, _game.Carried("Tool.Crowbar"));
        // A bought offer ends in Disable, whereas one closed without buying goes to Cooldown, as
        // the next test shows.
        Assert.Equal(EOfferState.Disable, Offers.GetEntityWithOfferId(new OfferId("Offer.Test2"))!.OfferState.Value);
        Assert.True(_game.Get<UiContext>().IsCurrent(EWindowName.Hud));
    }

    [Fact]
    public void Closing_a_one_shot_offer_lets_it_go_and_a_window_for_an_ended_offer_closes_at_once()
    {
        _game.Get<IOfferController>().StartOffer(new OfferId("Offer.Crowbar"));
        Open();
        _game.Click("Offer.CloseButton").Frames(3);
        Assert.Equal(EOfferState.Cooldown, Offers.GetEntityWithOfferId(new OfferId("Offer.Crowbar"))!.OfferState.Value);

        // A window asked for an offer that is no longer running sells nothing and goes away.
        var coins = _game.Get<IInventory>().Count(ItemId.Coins);
        // This offer was never started in this game, so the window has nothing to sell.
        _game.Get<IWindowOpener>().OpenWindow(EWindowName.Offer, new OfferId("Offer.Test2"));
        _game.Frames(5);
        Assert.True(_game.Get<UiContext>().IsCurrent(EWindowName.Hud));
        Assert.Equal(coins, _game.Get<IInventory>().Count(ItemId.Coins));
    }

    private void DoubleClick(string name)
    {
        // The point is taken once, before the first tap, because the window may already be closing
        // when the second one lands.
        var point = _game.Runtime.Pointers.PointOn(_game.Element(name).RectTransform.Value.Object)!.Value;
        for (var tap = 0; tap < 2; tap++)
        {
            // Press and release fall in different frames, so that the game sees both.
            _game.Runtime.Pointers.Press(1, point);
            _game.Frames().Runtime.Pointers.Release(1);
            _game.Frames();
        }

        _game.Frames(3);
    }

    /// <summary>
    /// The extra half second lets the window settle before its texts and buttons are used.
    /// </summary>
    private void Open() =>
        _game.Until(() => _game.Get<UiContext>().IsCurrent(EWindowName.Offer), what: "the offer window").Wait(0.5f);
}
