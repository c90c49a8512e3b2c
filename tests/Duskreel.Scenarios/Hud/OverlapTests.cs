namespace Duskreel.Scenarios.Hud;

/// <summary>What the player sees drawn over something else, or out of its card, at every shape of screen.</summary>
public sealed class OverlapTests
{
    // A toast answers a tap at the box office; the next tap must still find its button uncovered.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_toast_at_the_box_office_covers_none_of_its_buttons(string language, int width, int height)
    {
        using var game = GameDriver.NewGame().At("Base");
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        var (wallet, toast) = (game.Get<IInventory>(), game.Get<PopupMessagePresenter>());
        var faults = new List<string>();
        game.Press(Key.B).Until(() => game.IsOpen(EWindowName.Shop), what: "the box office").Wait(0.5f);

        foreach (var (coins, isFull, page, card, answer) in new[]
        {
            (0, false, "Hot", "Shop.Product.Shop.Hot.Kit", "Ui.Message.NotEnoughCoins"),
            (200, false, "Items", "Shop.Product.Shop.Picklock", "Ui.Shop.Purchased"),
            (200, true, "Items", "Shop.Product.Shop.Crowbar", "Ui.Message.InventoryIsFull"),
        })
        {
            wallet.Add(ItemId.Coins, coins - wallet.Count(ItemId.Coins));
            if (isFull) game.Get<IPlayerInventory>().Add(new ItemId("Tool.Picklock"), 99);
            game.Click($"Shop.{page}").Wait(0.4f).Click(card)
                .Until(() => toast.IsVisible.Value && toast.Message.Value.Key == answer, what: $"the toast {answer}").Wait(0.3f);
            game.Runtime.Canvases.RebuildLayouts();
            var shown = game.Get<PopupMessageBuilder>().Toast!.ScreenBounds;
            faults.AddRange(Buttons(game, game.Get<ShopWindow>()).Where(button => !button.Box.Intersect(shown).IsEmpty)
                .Select(button => $"{answer} at {shown.Min}-{shown.Max} lies over {button.Name}"));
            game.Until(() => !toast.IsVisible.Value, what: "the toast to go");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The version mark in the corner stands over every window: over the game view it keeps a few units of the interface
    // from the words of the keys' caps above it, and from the plates they stand on.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_version_mark_keeps_clear_of_the_game_view_s_words_and_plates(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 2).WithLanguage(language).At("Base");
        game.Screen.Resize(width, height);
        game.Wait(1);
        game.Runtime.Canvases.RebuildLayouts();
        var words = game.Runtime.Scenes.FindAll<UiText>().Where(text => text.Object.IsActiveInHierarchy && text.LetterCount > 0).ToList();
        var mark = words.Single(text => text.Object.Name == "VersionText").InkBounds.Grow(6 * game.Runtime.Canvases.Scale);
        var near = words.Where(text => text.Object.Path.Contains("/Canvases/Windows/", StringComparison.Ordinal))
            .SelectMany(text => text.Object.Parent is { } plate && plate.Get<UiShape>() is not null
                ? [(text.Object.Path, text.InkBounds), (plate.Path, plate.Get<UiRect>()!.ScreenBounds)]
                : new[] { (text.Object.Path, text.InkBounds) })
            .Where(part => !part.Item2.Intersect(mark).IsEmpty).Select(part => $"{part.Item1} at {part.Item2}").ToList();
        Assert.True(near.Count == 0, $"the version mark at {mark} touches:\n{string.Join("\n", near)}");
    }

    // Taking the offer at the front of Tonight leaves fewer cards than the strip holds: every page that the strip holds stands
    // in its middle, and one that it does not starts at its left edge.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 900, 1200)]
    public void A_box_office_page_that_does_not_fill_its_strip_stands_in_its_middle(string language, int width, int height)
    {
        using var game = GameDriver.NewGame().At("Base");
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        game.Press(Key.B).Until(() => game.IsOpen(EWindowName.Shop), what: "the box office").Wait(0.5f);
        game.Click("Shop.Offer.Premium").Until(() => game.IsOpen(EWindowName.Offer), what: "the offer").Wait(0.5f)
            .Click("Offer.BuyButton").Until(() => game.IsOpen(EWindowName.Shop), what: "the box office again").Wait(0.5f);
        Assert.False(game.CanClick("Shop.Offer.Premium"));
        var faults = new List<string>();

        foreach (var page in new[] { "Hot", "Coins", "Items" })
        {
            game.Click($"Shop.{page}").Wait(0.6f);
            game.Runtime.Canvases.RebuildLayouts();
            var strip = game.Get<ShopPresenter>().Container.Value!.Parent!.ScreenBounds;
            var cards = game.Get<ShopPresenter>().Cards.Value.Where(card => card.IsVisible)
                .Select(card => card.RectTransform.Value.ScreenBounds).ToList();
            var (left, right) = (cards.Min(card => card.Min.X), cards.Max(card => card.Max.X));
            var isShort = right - left < strip.Size.X;
            var off = isShort ? (left + right) / 2 - strip.Center.X : left - strip.Min.X;
            if (MathF.Abs(off) > 1)
                faults.Add($"{page}: its {cards.Count} cards from {left:0} to {right:0} stand {off:0} px off the {(isShort ? "middle" : "start")} of the strip from {strip.Min.X:0} to {strip.Max.X:0}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Fallen with no slide ready and too few coins, both ways up say why under their buttons; neither note runs into the
    // other, and all of it stays within the card, in the longer Russian words too.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_notes_under_the_death_window_s_buttons_stay_apart_and_within_its_card(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 3).At("Mansion", "Quest1");
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        var wallet = game.Get<IInventory>();
        wallet.Add(ItemId.Coins, -wallet.Count(ItemId.Coins));
        game.Get<CharacterContext>().PlayerEntity!.AddModifier(ECharacterStat.Psyche, float.MinValue);
        game.Until(() => game.IsOpen(EWindowName.Death), what: "the death window").Wait(0.5f);
        Assert.True(game.Screen.Shows(game.Runtime.Localizer.Find("Ui.Ads.Wait.Loading")));
        Assert.True(game.Element("Death.CoinsButton").IsVisible && game.Element("Death.AdsButton").IsVisible);

        var faults = game.Screen.CutOffTexts();
        game.Runtime.Canvases.RebuildLayouts();
        var card = game.Get<DeathWindow>().FittedPanels.SelectMany(panel => panel.Children).Single(part => part.Name == "Card");
        var within = card.Get<UiRect>()!.ScreenBounds.Grow(1);
        var texts = card.GetAllInChildren<UiText>().Where(text => text.Object.IsActiveInHierarchy && text.LetterCount > 0).ToList();
        faults.AddRange(texts.Where(text => !within.Contains(text.Rect.ScreenBounds)).Select(text => $"\"{text.PlainText}\" leaves the card"));
        faults.AddRange(texts.SelectMany((text, i) => texts.Skip(i + 1).Where(other => !other.Rect.ScreenBounds.Intersect(text.Rect.ScreenBounds).IsEmpty)
            .Select(other => $"\"{text.PlainText}\" lies over \"{other.PlainText}\"")));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<string, int, int> Shapes()
    {
        var shapes = new TheoryData<string, int, int>();
        foreach (var language in new[] { "en", "ru" })
        {
            foreach (var (width, height) in new[] { (1024, 768), (1280, 1024), (900, 1200), (2560, 1080), (1280, 720), (1920, 1080) })
                shapes.Add(language, width, height);
        }
        return shapes;
    }

    /// <summary>Every button of the window that shows, where it is on the screen.</summary>
    private static List<(string Name, UiBox Box)> Buttons(GameDriver game, AWindow window)
    {
        game.Runtime.Canvases.RebuildLayouts();
        return [.. window.FittedPanels.Concat(window.Bars).SelectMany(panel => panel.GetAllInChildren<UiButton>())
            .Where(button => button.Object.IsActiveInHierarchy && button.Object.Get<UiRect>() is { ScreenBounds.IsEmpty: false })
            .Select(button => (button.Object.Path, button.Object.Get<UiRect>()!.ScreenBounds))];
    }
}
