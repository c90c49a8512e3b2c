/*
 * Takes the shop from opening to purchase: its pages and arrows, what a card takes and gives, the
 * toast that answers a tap, and the button that opens it. Nearly every test sets the purse if it
 * matters, calls OpenShop, picks a page and clicks a card by name. A card may sell for coins, show
 * a slide first or open an offer's window, so some tests branch on what came up after the click.
 * Purse and pockets are then compared with exact sums.
 */
namespace Duskreel.Scenarios.Trade;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    private IInventory Wallet => _game.Get<IInventory>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1024, 576)]
    [InlineData("ru", 1280, 720)]
    public void Every_page_of_the_shop_reads_in_full(string language, int width, int height)
    {
        _game.Runtime.Localizer.Select(language);
        _game.Screen.Resize(width, height);
        // A running offer puts its card on the first page, so that its texts are checked too. Its
        // own window opens first and has to be closed before the shop.
        _game.Get<IOfferController>().StartOffer(new OfferId("Offer.Test2"));
        _game.Until(() => IsOpen(EWindowName.Offer), what: "the offer window").Click("Offer.CloseButton").Frames(3);
        OpenShop();

        foreach (var page in new[] { "Hot", "Coins", "Items" })
        {
            _game.Click($"Shop.{page}").Wait(0.5f);
            if (Environment.GetEnvironmentVariable("TRADE_SHOTS") is { } shots)
                _game.Screen.Save(Path.Combine(shots, $"shop-{page}-{language}-{width}.png"));
            // Checked on each page in turn, since the shop shows the cards of one page at a time.
            Assert.Empty(_game.Screen.CutOffTexts());
            // Product keys left untranslated would appear on the cards as they are, such as
            // "Product." with a name after it.
            Assert.DoesNotContain(_game.Screen.Texts, text => text.Contains(".Name", StringComparison.Ordinal) || text.Contains("Product."));
        }
    }

    [Fact]
    public void A_card_sells_once_per_tap_and_a_short_purse_is_told_so()
    {
        // 30 coins pay for the picklock at 20 and leave 10, too few for the crowbar that follows.
        SetCoins(30);
        OpenShop();
        _game.Click("Shop.Items").Wait(0.4f).Click("Shop.Product.Shop.Picklock").Frames(3);
        Assert.Equal((10, 1), (Wallet.Count(ItemId.Coins), _game.Carried("Tool.Picklock")));
        Assert.True(_game.Screen.Shows("Bought"));

        _game.Click("Shop.Product.Shop.Crowbar").Frames(3);
        // A refused purchase must change neither side: the 10 coins stay and no crowbar arrives.
        Assert.Equal((10, 0), (Wallet.Count(ItemId.Coins), _game.Carried("Tool.Crowbar")));
        _game.Until(() => _game.Screen.Shows("Not enough coins"), what: "the coins toast");

        // Full pockets are told as such, not as an empty purse.
        SetCoins(100);
        // The picklocks fill the pockets while the purse now covers the price, so lack of room is
        // the one reason left to refuse.
        _game.Get<IPlayerInventory>().Add(new ItemId("Tool.Picklock"), 99);
        _game.Click("Shop.Product.Shop.Crowbar").Frames(3);
        Assert.Equal((100, 0), (Wallet.Count(ItemId.Coins), _game.Carried("Tool.Crowbar")));
        _game.Until(() => _game.Screen.Shows("There is no room left"), what: "the full pockets toast");
    }

    // The answer to a tap comes at once, not once the answer to the last tap, in the same words, has had its time.
    [Fact]
    public void A_second_tap_with_a_short_purse_is_told_so_at_once()
    {
        SetCoins(0);
        OpenShop();
        // One second is let pass so that the first toast is clearly older than the next one.
        _game.Click("Shop.Product.Shop.Hot.Kit").Until(() => _game.Screen.Shows("Not enough coins"), what: "the coins toast").Wait(1);

        _game.Click("Shop.Product.Shop.Hot.Toolbox").Wait(0.3f);
        var toast = _game.Get<PopupMessagePresenter>();
        Assert.True(_game.Screen.Shows("Not enough coins"));
        // The time left must be almost the full span. Had the first toast stayed, at least 1.3
        // seconds would be gone by now, more than the half second allowed.
        Assert.InRange(toast.Duration.Value, PopupMessagesController.ShowDuration - 0.5f, PopupMessagesController.ShowDuration);
    }

    // A sale takes less than the price on its ticket, and the reports count what the purse gave.
    [Theory]
    [InlineData("Shop.Product.Shop.Hot.Kit", 90, "shop.coins.spent")]
    [InlineData("Shop.Offer.Test2", 48, "non_shop.coins.spent")]
    public void A_discounted_purchase_reports_the_coins_taken_not_the_full_price(string card, int taken, string report)
    {
        // 200 coins cover either purchase, so the sum left shows what was really taken.
        SetCoins(200);
        // The offer's id is the card's name without "Shop.": "Shop.Offer.Test2" gives
        // "Offer.Test2". The offer must be running before its card can be clicked.
        if (card.StartsWith("Shop.Offer.", StringComparison.Ordinal))
            _game.Get<IOfferController>().StartOffer(new OfferId(card["Shop.".Length..]));
        OpenShop();
        _game.Click("Shop.Hot").Wait(0.4f).Click(card).Frames(3);
        // A product card sells at the click, but an offer's card opens the offer's window, where
        // the purchase still has to be made.
        if (_game.Get<UiContext>().IsCurrent(EWindowName.Offer)) _game.Wait(0.5f).Click("Offer.BuyButton").Frames(3);

        Assert.Equal(200 - taken, Wallet.Count(ItemId.Coins));
        // The doubled braces stand for single ones, so the first case looks for "coins.balance
        // {coins_spent:{shop.coins.spent:90}}".
        Assert.Contains($"coins.balance {{coins_spent:{{{report}:{taken}}}}}", _game.AnalyticsEvents());
    }

    // Right after a slide the next is still being threaded: a tap on a card that pays with one says so, then shows it.
    [Fact]
    public void A_card_that_pays_with_a_slide_says_while_none_is_ready()
    {
        OpenShop();
        var ads = _game.Get<IntermissionAds>();
        _game.Until(() => _game.Get<IRewardedAdvertise>().IsReadyRewarded, what: "a slide to be ready");
        _game.Click("Shop.Product.Shop.Hot.Revive").Until(() => ads.Slide is not null, what: "the slide");
        // Skipping uses the slide up without paying for the card, and leaves a moment in which no
        // other is ready.
        _game.Click("IntermissionButton").Until(() => ads.Slide is null, what: "the slide skipped").Frames(2);
        Assert.False(_game.Get<IRewardedAdvertise>().IsReadyRewarded);

        // This tap falls into that gap, so it must bring the message and no slide.
        _game.Click("Shop.Product.Shop.Hot.Revive").Wait(0.3f);
        Assert.True(_game.Screen.Shows(_game.Runtime.Localizer.Find("Ui.Ads.Wait.Loading")));
        Assert.Null(ads.Slide);
        _game.Until(() => _game.Get<IRewardedAdvertise>().IsReadyRewarded, what: "the next slide");
        // The same card works again as soon as a slide has loaded, so the refused tap left nothing
        // blocked.
        _game.Click("Shop.Product.Shop.Hot.Revive").Until(() => ads.Slide is not null, what: "the next slide shown");
    }

    // What an interval or coins pay for goes to the purse, and the toast says so rather than send the player to the pockets;
    // and only what cost coins is said to be bought: a claim, a slide or a purse on the house is received.
    [Theory]
    [InlineData("Hot", "Shop.Product.Shop.Hot.Revive", "Currency.ReviveCoin", "Ui.Shop.Received.Purse")]
    [InlineData("Coins", "Shop.Product.Shop.Coins.Daily", "Currency.Coins", "Ui.Shop.Received.Purse")]
    [InlineData("Coins", "Shop.Product.Shop.Coins.Purse", "Currency.Coins", "Ui.Shop.Received.Purse")]
    [InlineData("Items", "Shop.Product.Shop.Picklock", "Tool.Picklock", "Ui.Shop.Purchased")]
    public void The_toast_after_a_purchase_says_where_the_good_went_and_whether_it_was_bought(string page, string card, string good, string toast)
    {
        // Enough for the picklock at 20; the other three goods do not need coins.
        SetCoins(30);
        OpenShop();
        _game.Click($"Shop.{page}").Wait(0.4f).Click(card).Frames(3);
        // When the card is paid for with a slide, it is watched to its end, since closing it early
        // would grant nothing.
        if (_game.Get<IntermissionAds>().Slide is not null)
            _game.Wait(IntermissionAds.RewardedSeconds).Click("IntermissionButton").Wait(0.3f);

        var texts = _game.Runtime.Localizer;
        var name = texts.Find($"{good}.Name");
        var said = texts.Find(toast, name);
        _game.Until(() => _game.Screen.Shows(said), what: $"the toast \"{said}\"");
        // The other three wordings are tried with the same name, so a toast with the right good
        // but the wrong wording fails.
        foreach (var other in new[] { "Ui.Shop.Purchased.Purse", "Ui.Shop.Purchased", "Ui.Shop.Received.Purse", "Ui.Shop.Received" }.Where(key => key != toast))
            Assert.False(_game.Screen.Shows(texts.Find(other, name)), $"{card} also said {other}");
    }

    [Fact]
    public void A_double_tap_on_a_good_with_a_cooldown_grants_it_once_and_the_card_waits_for_the_cooldown()
    {
        SetCoins(0);
        OpenShop();
        _game.Click("Shop.Coins").Wait(0.4f);
        // Found once, so that both taps land on the same spot even if the card changes after the
        // first.
        var point = _game.Runtime.Pointers.PointOn(_game.Element("Shop.Product.Shop.Coins.Purse").RectTransform.Value.Object)!.Value;
        for (var tap = 0; tap < 2; tap++)
        {
            _game.Runtime.Pointers.Press(1, point);
            _game.Frames().Runtime.Pointers.Release(1);
            _game.Frames();
        }

        _game.Frames(3);
        // The purse started at 0 and one grant is 150; a second would make it 300.
        Assert.Equal(150, Wallet.Count(ItemId.Coins));
        Assert.False(_game.Element("Shop.Product.Shop.Coins.Purse").IsInteractable);

        // The clock is moved one second past a full day, so the cooldown is surely over and not
        // just at its edge.
        _game.AdvanceClock(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1)).Frames(3);
        Assert.True(_game.Element("Shop.Product.Shop.Coins.Purse").IsInteractable);
    }

    [Fact]
    public void An_offer_that_starts_while_the_shop_shows_another_page_gets_its_card_on_the_first_page_only()
    {
        OpenShop();
        _game.Click("Shop.Coins").Wait(0.4f);
        _game.Get<IOfferController>().StartOffer(new OfferId("Offer.Test4"));
        _game.Frames(3);
        // The card already exists at this point, but stays hidden while the coins page is open.
        Assert.False(_game.Element("Shop.Offer.Test4").IsVisible);

        _game.Click("Shop.Hot").Wait(0.4f);
        Assert.True(_game.Element("Shop.Offer.Test4").IsVisible);
        // The new card goes in after the premium offer and before the first product, not at the
        // end of the strip.
        Assert.True(Place("Shop.Offer.Premium") < Place("Shop.Offer.Test4") && Place("Shop.Offer.Test4") < Place("Shop.Product.Shop.Hot.Kit"));

        _game.Click("Shop.Offer.Test4").Until(() => IsOpen(EWindowName.Offer), what: "the offer window");
        // The offer was opened from the shop, so closing it must lead back there and not to the
        // HUD.
        _game.Click("Offer.CloseButton").Until(() => IsOpen(EWindowName.Shop), what: "the shop again");
    }

    // A click that could not move the strip would say nothing: the arrows show only where it can, and one click brings a
    // card's width in.
    [Fact]
    public void The_arrows_show_only_where_the_strip_can_move_and_a_click_moves_it_a_card_on()
    {
        OpenShop();
        // The page the shop opens on fits as a whole, so neither arrow can be clicked.
        Assert.False(_game.CanClick("Shop.RightButton") || _game.CanClick("Shop.LeftButton"));

        _game.Click("Shop.Items").Wait(0.5f);
        // The container holding the cards is what moves; its parent is the fixed frame they are
        // seen through.
        var viewport = _game.Element("Shop.ContentContainer").RectTransform.Value.Parent!.ScreenBounds;
        // The last card is the visible one furthest along in sibling order. Its rectangle is kept,
        // and its bounds are read again after the strip has moved.
        var last = _game.Get<ShopPresenter>().Cards.Value.Where(card => card.IsVisible).MaxBy(Place)!.RectTransform.Value;
        Assert.True(last.ScreenBounds.Max.X > viewport.Max.X);
        Assert.False(_game.CanClick("Shop.LeftButton"));

        _game.Click("Shop.RightButton").Wait(0.6f);
        // One pixel of tolerance for rounding. The last card now ends inside the frame, so there
        // is nothing further to the right.
        Assert.True(last.ScreenBounds.Max.X <= viewport.Max.X + 1);
        Assert.False(_game.CanClick("Shop.RightButton"));
        _game.Click("Shop.LeftButton").Wait(0.6f);
        // Moving back leaves room on the right again, so that arrow has to return.
        Assert.True(_game.CanClick("Shop.RightButton"));
    }

    // The bar's button of the window open shows it so, as the bag's and the journal's do, and a click on it there keeps
    // things as they are.
    [Fact]
    public void The_shops_button_is_lit_while_the_shop_is_open()
    {
        _game.Click("TopCurrency.ShopButton").Until(() => IsOpen(EWindowName.Shop), what: "the shop").Wait(0.5f);
        var button = _game.Element("TopCurrency.ShopButton");
        Assert.Equal((true, EColorType.Orange), (button.IsSelected, button.ColorId.Value));

        // Clicking the lit button must not close the shop or open it anew.
        _game.Click("TopCurrency.ShopButton").Wait(0.3f);
        Assert.True(IsOpen(EWindowName.Shop));
        _game.Press(Key.Escape).Until(() => IsOpen(EWindowName.Hud), what: "the game view");
        _game.Press(Key.Tab).Until(() => IsOpen(EWindowName.PlayerInventory), what: "the bag").Wait(0.3f);
        // Looked up again, because the element found earlier belongs to the time before the
        // windows changed.
        button = _game.Element("TopCurrency.ShopButton");
        Assert.Equal((false, EColorType.WhiteGreen), (button.IsSelected, button.ColorId.Value));
    }

    /// <summary>
    /// Opens the shop by its key from the game view; the half second lets it settle before a card
    /// is clicked.
    /// </summary>
    private void OpenShop() => _game.Press(Key.B).Until(() => IsOpen(EWindowName.Shop), what: "the shop").Wait(0.5f);

    private int Place(string card) => Place(_game.Element(card));

    /// <summary>
    /// Cards stand in the strip in the order of their objects under the common parent, so a lower
    /// index is further left.
    /// </summary>
    private static int Place(UiEntity card) => card.RectTransform.Value.Object.SiblingIndex;

    private bool IsOpen(EWindowName window) => _game.Get<UiContext>().IsCurrent(window);

    /// <summary>
    /// Adds the difference to what is there, which is negative when the purse holds more than
    /// wanted.
    /// </summary>
    private void SetCoins(int coins) => Wallet.Add(ItemId.Coins, coins - Wallet.Count(ItemId.Coins));
}
