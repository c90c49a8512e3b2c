/*
 * Checks the confirming keys in two ways. Two tests press nothing: they make templates from the ui
 * content, read the HotKey components on them and gather each mismatch in a list, so one run
 * reports them all. To find the templates of a window they walk from its panels through the names
 * the definitions mention. The other two play one long session per key, where each step starts
 * from the window, items and coins the step before it left.
 */
using Duskreel.Scenarios.Items;
using Duskreel.Scenarios.Structures;

namespace Duskreel.Scenarios.Hud;

/// <summary>E, Space and Enter each do what a window is for.</summary>
public sealed class ConfirmKeyTests
{
    /// <summary>
    /// The set that the first test compares with. The played tests repeat the three keys in their
    /// InlineData rows, since an attribute takes only constants, so a change here has to be made
    /// there too.
    /// </summary>
    private static readonly Key[] Confirming = [Key.E, Key.Space, Key.Enter];

    // Windows that answer no confirming key: the death window, so that a stray key spends no revival and sends nobody home,
    // and those that have no one thing they are for. The README names them.
    private static readonly EWindowName[] AnswerNoKey =
    [
        EWindowName.Death, EWindowName.Hud, EWindowName.Empty, EWindowName.FadeMessage, EWindowName.Settings, EWindowName.Quest,
        EWindowName.Mail, EWindowName.Shop,
    ];

    [Fact]
    public void Every_button_that_answers_a_confirming_key_answers_all_three()
    {
        using var game = GameDriver.NewGame().At("Base");
        var partial = new List<string>();
        foreach (var key in GameContent.Store.Definitions("ui/").Keys)
        {
            foreach (var hotKey in HotKeysOf(game, key))
            {
                var answers = hotKey.Answers.ToHashSet();
                // Only a partial answer is wrong. A button on E and Space alone overlaps the three
                // without covering them and is listed; one on Escape alone has no overlap and
                // passes, as does one with the three and Tab besides.
                if (!answers.IsSupersetOf(Confirming) && answers.Overlaps(Confirming))
                    partial.Add($"{key}: {hotKey.Object.Name} answers only {string.Join(", ", answers)}");
            }
        }

        // Faults can surface a frame late, as a text looked up without words does, so a frame runs
        // after the templates are made and before the verdict.
        game.Frames();
        Assert.Empty(partial);
    }

    [Theory]
    [InlineData("Base")]
    [InlineData("Mansion")]
    public void Every_window_of_a_place_has_a_main_button_for_the_keys_unless_it_is_one_that_answers_none(string place)
    {
        using var game = GameDriver.NewGame().At(place);
        var wrong = new List<string>();
        foreach (var window in game.Container.ResolveAll<IWindow>(localOnly: true))
        {
            game.Get<IWindowsController>().GetWindow(window.Name);
            var confirms = ((AWindow)window).Panels.SelectMany(panel => TemplatesOf(window.Name, panel))
                .Any(template => HotKeysOf(game, template).OfType<ConfirmKey>().Any());
            // Equal values are the mismatch. Death with a ConfirmKey gives true and true, so it
            // answers keys it must not; Chest without one gives false and false, so its button is
            // missing. A window added to the game therefore needs either a ConfirmKey or a place
            // in AnswerNoKey.
            if (confirms == AnswerNoKey.Contains(window.Name))
                wrong.Add(confirms ? $"{window.Name} answers the keys" : $"{window.Name} has no button for the keys");
        }

        game.Frames();
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void One_key_stores_all_in_the_chest_drinks_a_chosen_tea_and_sends_a_player_short_of_coins_from_an_offer_to_the_shop(Key key)
    {
        using var game = GameDriver.NewGame().At("Base");
        game.Give("Resource.Wire", 2).Give("Consumable.Tea", 2);

        // Tea is for frayed nerves.
        game.Get<CharacterContext>().PlayerEntity!.AddModifier(ECharacterStat.Psyche, -80);

        // Nothing is chosen when the chest opens, so the key stores everything carried: both wires
        // and both teas.
        game.WalkTo("Plan.Base.Chest").Interact().Until(() => game.IsOpen(EWindowName.Chest), what: "the chest").Wait(0.5f);
        game.Press(key).Wait(0.5f);
        Assert.Equal(0, game.Carried("Resource.Wire"));
        Assert.Contains(("Resource.Wire", 2), game.Contents("Plan.Base.Chest"));

        // A cup chosen in the chest is drunk, and the rest stays where it is.
        game.Click(game.Cells("Chest.ChestCellsContainer").Showing("Consumable.Tea")).Wait(0.3f);
        game.Press(key).Wait(0.5f);
        // Two teas went in and one was drunk. The wires are checked again because a second press
        // that stored or took things would also change the chest.
        Assert.Contains(("Consumable.Tea", 1), game.Contents("Plan.Base.Chest"));
        Assert.Contains(("Resource.Wire", 2), game.Contents("Plan.Base.Chest"));
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");

        // In the pockets too: a chosen cup is drunk, and with nothing chosen the keys do nothing.
        game.Give("Consumable.Tea", 2).Press(Key.Tab).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the pockets").Wait(0.5f);
        // The first press has nothing chosen and must leave both teas; only after the click on the
        // cell does the same key bring them from 2 to 1.
        game.Press(key).Wait(0.5f);
        Assert.Equal(2, game.Carried("Consumable.Tea"));
        game.Click(game.Cells("PlayerInventory.CellsContainer").Showing("Consumable.Tea")).Wait(0.3f);
        game.Press(key).Wait(0.5f);
        Assert.Equal(1, game.Carried("Consumable.Tea"));
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");

        // Empties the purse whatever it held, so that the offer cannot be paid for and the key has
        // to lead to the coins of the shop.
        game.Get<IInventory>().Remove(ItemId.Coins, game.Get<IInventory>().Count(ItemId.Coins));
        game.Get<IOfferController>().StartOffer(new OfferId("Offer.Starter"));
        game.Until(() => game.IsOpen(EWindowName.Offer), what: "the night-shift kit").Wait(0.5f);
        game.Press(key).Until(() => game.IsOpen(EWindowName.Shop), what: "the shop's coins");
        Assert.Equal(EShopCategoryType.Coins, game.Get<ShopPresenter>().CurrentCategory.Value);
    }

    // A panel's template and every template it names, such as the cards of a list. A dialog's buttons are made by
    // whoever opens it, in the looks of the PopupButton templates.
    private static IEnumerable<string> TemplatesOf(EWindowName window, EPanelName panel)
    {
        // Both the result and the guard of the walk: a key already found is not opened again, so
        // templates that name each other in a circle still let the loop end.
        var found = new HashSet<string>();
        var next = new Stack<string>([$"Panel.{panel}"]);
        if (window == EWindowName.Popup)
            foreach (var look in Enum.GetNames<EPopupButtonType>()) next.Push($"PopupButton.{look}");
        while (next.TryPop(out var key))
        {
            if (!found.Add(key)) continue;
            // A scalar counts as a reference when its whole text is a key of the ui definitions,
            // whichever property holds it. Keys pushed here are known to exist; the panel and
            // button keys pushed before the loop are looked up unchecked, so they must be defined.
            foreach (var named in Scalars(GameContent.Store.Definitions("ui/")[key]).Where(GameContent.Store.Definitions("ui/").ContainsKey))
                next.Push(named);
        }

        return found;
    }

    /// <summary>
    /// Goes down through lists and map values and yields the texts at the ends. The keys of a map
    /// are not yielded, so a template named only as a map key is not followed.
    /// </summary>
    private static IEnumerable<string> Scalars(ContentNode node) => node switch
    {
        ScalarNode { Text: { } text } => [text],
        ListNode list => list.Items.SelectMany(Scalars),
        MapNode map => map.Entries.Values.SelectMany(Scalars),
        _ => [],
    };

    /// <summary>
    /// Makes the template for real, because its hot keys are components of the made object. ToList
    /// collects them before Destroy; what comes back belongs to a destroyed object, so callers read
    /// only its type, name and answers.
    /// </summary>
    private static List<HotKey> HotKeysOf(GameDriver game, string template)
    {
        var made = game.Get<Spawner>().Instantiate(GameContent.Store.Template(template));
        var keys = made.GetAllInChildren<HotKey>().ToList();
        made.Destroy();
        return keys;
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void One_key_asks_for_a_hint_closes_the_slide_goes_home_and_takes_the_gift(Key key)
    {
        using var game = TestHouse.NewGame().WithDailyGifts().At("Mansion");
        var ads = game.Get<IntermissionAds>();
        // The hint's first button leads to an ad slide, so an ad has to be loaded before the
        // dialog is opened.
        game.Until(() => game.Get<IRewardedAdvertise>().IsReadyRewarded, 5, "an ad to load");

        game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "A hint?").Wait(0.5f);
        game.Press(key).Until(() => ads.Slide is not null, what: "the slide of the hint's first button");
        // The slide is left to run its full rewarded time before the key closes it, and the count
        // of 1 shows that the view was credited once.
        game.Wait(IntermissionAds.RewardedSeconds).Press(key).Until(() => ads.Slide is null, what: "Back to the game");
        Assert.Equal(1, game.Counted("Advertise.Watched"));

        game.Wait(0.5f).WalkTo(TestHouse.Exit).Until(() => game.IsOpen(EWindowName.Popup), what: "Go home?").Wait(0.5f);
        game.Press(key).UntilAt("Base");

        // Counted before the gift window is answered, so the 20 coins are measured across both
        // presses: the one that picks the gift and the one that closes its result.
        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        game.Until(() => game.IsOpen(EWindowName.DailyReward), what: "Daily gifts").Wait(0.5f);
        game.Press(key).Until(() => game.IsOpen(EWindowName.DailyRewardResult), what: "Today's gift").Wait(1);
        game.Press(key).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        Assert.Equal(coins + 20, game.Get<IInventory>().Count(ItemId.Coins));
    }
}
