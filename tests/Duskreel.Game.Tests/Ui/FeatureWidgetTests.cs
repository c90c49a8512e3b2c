/*
 * Tests single widgets by writing a small YAML template, building it through WidgetBench and
 * comparing what the screen shows or what size and colour the parts take. Data reaches the widgets
 * through bench.Element or bench.Fill; tests of pure layout just read the rects after building.
 * The colour test needs no bench at all.
 */
namespace Duskreel.Game.Tests;

public sealed class FeatureWidgetTests
{
    /// <summary>
    /// A Currency card shows its label and ignores the fake price, even when one is given. A Paid
    /// card hides the label and shows the real price, with the fake one before it only if that is
    /// not empty. Only then does the real price take the second colour of colorPrice, whose red is
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(EPurchaseMethod.Currency, "$9", "Coins, x3", 0)]
    [InlineData(EPurchaseMethod.Paid, "", "x3, $5", 0)]
    [InlineData(EPurchaseMethod.Paid, "$9", "x3, $9, $5", 1)]
    public void Shop_card_shows_either_its_label_or_its_prices(EPurchaseMethod method, string fakePrice, string texts, float red)
    {
        using var bench = new WidgetBench("""
            ShopSlotWidget:
              { caption: Name, description: Name, buttonLabel: Label, count: Count, icon: Icon, subIcon: Icon, stateLine: Ribbon,
                stateText: Ribbon, paidContainer: Paid, fakePrice: Fake, realPrice: Real, colorPrice: ["#000000", "#FF0000"],
                states: { None: { isActive: false } } }
            children:
              Name: { active: false, localized: {} }
              Label: { localized: { enabled: false }, text: Coins }
              Count: { text: {} }
              Icon: { image: {} }
              Ribbon: { shape: {}, text: {} }
              Paid: { children: { Fake: { text: {} }, Real: { text: { color: "#000000" } } } }
            """);

        bench.Element.ReplaceShopElement(new ShopElement
        {
            ValueLabel = "x3", LineText = "Hot", PurchaseMethod = method, FakePrice = fakePrice, RealPrice = "$5",
        });
        bench.Game.Frames();

        Assert.Equal(texts, string.Join(", ", bench.Game.Screen.Texts));
        Assert.Equal(red, bench.Get<UiText>("Real").Color.R);
    }

    [Fact]
    public void Reused_card_keeps_nothing_of_the_day_it_showed_before()
    {
        using var bench = new WidgetBench("""
            use: Widget.List
            with:
              item:
                WidgetScrollItem: {}
                DailyRewardButtonScrollWidget:
                  { icon: Icon, headerText: Header, getButtonContainer: Take, markElements: [Mark], borderElements: [Edge],
                    selected: { backColor: Ink, borderColor: "#FF0000" }, unselected: { backColor: Ink, borderColor: "#000000" } }
                children:
                  { Icon: { image: {} }, Header: { localized: {} }, Take: { image: ui-plus },
                    Mark: { image: ui-tick }, Edge: { shape: {} } }
            """);

        ShowDay(isToday: true);
        Assert.Equal(["ui-clock", "ui-plus", "ui-tick"], bench.Game.Screen.Pictures);
        Assert.Equal(1, bench.Get<UiShape>("Edge").Color.R);

        // The second day sets no sprite and passes false for both flags, so clock, plus and tick
        // must all go and the edge must return to its unselected colour. Anything still on screen
        // was left by the first day.
        ShowDay(isToday: false);
        Assert.Empty(bench.Game.Screen.Pictures);
        Assert.Equal(0, bench.Get<UiShape>("Edge").Color.R);

        void ShowDay(bool isToday) => bench.Fill(1, (day, _) =>
        {
            day.AddLocalization("");
            // The assignment sets IsSelected and hands the same value on to AddBool, so the two
            // cannot differ within a day.
            day.AddBool(day.IsSelected = isToday);
            if (isToday)
                day.AddSprite(Sprite.Find(GameContent.Store, "ui-clock"));
        });
    }

    [Fact]
    public void Flow_wraps_its_children_and_takes_their_height()
    {
        using var bench = new WidgetBench("""
            rect: [300, 10]
            flow: { padding: 10, space: 5, isPreferredHeight: true }
            children:
              { A: { rect: [100, 40] }, Hidden: { active: false, rect: 90 }, B: { rect: [100, 40] }, C: { rect: [100, 40] } }
            """);

        // A starts at the padding, 10, and B at 10 + 100 + 5 = 115. C would run from 220 to 320,
        // past the width of 300, so it wraps to x 10 and y -(10 + 40 + 5) = -55. Hidden is
        // inactive and takes no room.
        Assert.Equal(
            [new(10, -10), new(115, -10), new Vector2(10, -55)],
            new[] { "A", "B", "C" }.Select(name => bench.Get<UiRect>(name).AnchoredPosition));
        // Two lines give 10 + 40 + 5 + 40 + 10 = 105, which replaces the authored height of 10.
        Assert.Equal(105, bench.Root.Require<UiRect>().Height);
    }

    /// <summary>
    /// A maxWidth of 0 means no limit, so the child's full 800 comes through; 500 cuts it.
    /// </summary>
    [Theory]
    [InlineData(500, 500)]
    [InlineData(0, 800)]
    public void Fitter_stops_at_its_limit(int limit, int width)
    {
        using var bench = new WidgetBench($$"""
            row: 0
            CustomContentSizeFitter: { horizontalFit: PreferredSize, maxWidth: {{limit}} }
            children: { Wide: { rect: 800 } }
            """);

        Assert.Equal(width, bench.Root.Require<UiRect>().Width);
    }

    [Theory]
    [InlineData("https://example.org/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("terms", 0)]
    public void Link_reaches_its_listeners_and_opens_only_a_web_address(string link, int opened)
    {
        using var bench = new WidgetBench($"text: '<link=\"{link}\">Terms</link>'\nlinks: {{}}");
        var heard = new List<string>();
        bench.Root.Require<TextHyperlink>().AddListener(heard.Add);

        bench.Game.Runtime.Pointers.Tap(bench.Root);

        // The listener hears the link whatever its form; only the opening of an address depends on
        // it.
        Assert.Equal([link], heard);
        Assert.Equal(opened, bench.Game.System.OpenedAddresses.Count);
    }

    /// <summary>
    /// Channels are cut, not rounded: 0.5 * 255 = 127.5 gives 7F and 0.25 * 255 = 63.75 gives 3F.
    /// The trip through HSV must therefore not fall below a whole step. In the last case red leads
    /// and blue exceeds green, which puts the hue just short of a full circle, at 330 degrees.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0, "FF7F00")]
    [InlineData(0.25f, 0.5f, 0.75f, "3F7FBF")]
    [InlineData(0.75f, 0.25f, 0.5f, "BF3F7F")]
    public void Colour_survives_hue_and_saturation_and_its_hex_drops_fractions(float r, float g, float b, string hex)
    {
        Assert.Equal(hex, new Color(r, g, b).ToHex());
        Assert.Equal(hex, new Color(r, g, b).ToHSV().ToColor().ToHex());
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1440)]
    public void Sample_card_fits_every_screen_and_the_check_notices_when_it_does_not(int width, int height)
    {
        using var bench = new WidgetBench("use: Ui.Sample");
        bench.Game.Screen.Resize(width, height);
        Assert.Empty(bench.Game.Screen.CutOffTexts());

        // One label gets a word too long for it and the title moves up by 400, so that the check
        // has one fault of each kind to find.
        bench.Get<UiText>("Stay/Label").Text = "Достопримечательности";
        bench.Get<UiRect>("Card/Title").AnchoredPosition += new Vector2(0, 400);

        // Assert.Collection asks for exactly two faults in this order, so a third one or a swap
        // fails the test as well.
        Assert.Collection(
            bench.Game.Screen.CutOffTexts(),
            fault => Assert.Contains("leaves the screen", fault),
            fault => Assert.Contains("does not fit", fault));
    }
}
