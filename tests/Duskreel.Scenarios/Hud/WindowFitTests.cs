using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Hud;

/// <summary>The windows' cards on screens of every shape, with no lesson over them.</summary>
public sealed class WindowFitTests
{
    // On a wide screen a window shows as drawn; on a tall one its cards grow to reach its sides or its top and bottom, one
    // above the other where there are several; on every screen they stay whole, apart, below the bars, and read in full.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1024, 576)]
    [InlineData("en", 2560, 1440)]
    [InlineData("ru", 900, 1200)]
    [InlineData("en", 1080, 1920)]
    public void Every_window_s_cards_fit_the_screen_and_a_tall_one_uses_its_width(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 2).At("Base");
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        game.Get<IWindowOpener>().RootWindow();
        var isTall = height > width;
        var faults = new List<string>();

        foreach (var (window, key) in new[] { (EWindowName.PlayerInventory, Key.Tab), (EWindowName.Shop, Key.B), (EWindowName.Settings, Key.Escape) })
        {
            game.Press(key).Until(() => game.IsOpen(window), what: $"the {window} window").Wait(0.5f);
            var (screen, cards) = (new UiBox(default, game.Runtime.Canvases.ScreenSize), Cards(game));
            var bars = Bars(game);
            foreach (var card in cards)
            {
                if (!screen.Contains(card.Box)) faults.Add($"{window}: {card.Name} leaves the screen");
                if (bars.Any(bar => !bar.Intersect(card.Box).IsEmpty)) faults.Add($"{window}: {card.Name} lies under a bar");
                faults.AddRange(cards.Where(other => other.Name != card.Name && !other.Box.Intersect(card.Box).IsEmpty)
                    .Select(other => $"{window}: {card.Name} lies over {other.Name}"));
            }
            faults.AddRange(game.Screen.CutOffTexts().Select(text => $"{window}: {text}"));

            var across = new Vector2(cards.Max(card => card.Box.Max.X) - cards.Min(card => card.Box.Min.X),
                cards.Max(card => card.Box.Max.Y) - cards.Min(card => card.Box.Min.Y)) / screen.Size;
            var moved = game.Get<WindowFit>().Shown.SelectMany(shown => shown.FittedPanels).SelectMany(panel => panel.Children)
                .Where(card => card.LocalScale != Vector3.One).Select(card => $"{card.Path} by {card.LocalScale.X}").ToList();
            if (isTall && across.X < 0.85f && across.Y < 0.8f)
                faults.Add($"{window}: its cards take {across.X:P0} of a tall screen's width and {across.Y:P0} of its height");
            if (!isTall && moved.Count > 0)
                faults.Add($"{window}: not as drawn on a screen of the shape it was drawn for: {string.Join(", ", moved)}");
            game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A card reaches up towards the bars' gauges and buttons, and its close button stands out of its corner among them:
    // both keep a card's margin clear of every one of them, on the screen it was drawn for and on others.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 576)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1440)]
    [InlineData(2560, 1080)]
    [InlineData(900, 1200)]
    public void Every_window_s_cards_and_close_button_keep_clear_of_the_bars_gauges_and_buttons(int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 2).At("Base");
        game.Screen.Resize(width, height);
        game.Get<IWindowOpener>().RootWindow();
        var margin = FitWindowsSystem.Margin * game.Runtime.Canvases.Scale;
        var faults = new List<string>();

        foreach (var (window, key, close) in new[]
        {
            (EWindowName.Shop, Key.B, "Shop.CloseButton"), (EWindowName.Mail, Key.M, "Mail.CloseButton"),
            (EWindowName.PlayerInventory, Key.Tab, "PlayerInventory.CloseButton"), (EWindowName.Settings, Key.Escape, "Settings.CloseButton"),
            (EWindowName.Quest, Key.J, "QuestPanel.CloseButton"),
        })
        {
            game.Press(key).Until(() => game.IsOpen(window), what: $"the {window} window").Wait(0.5f);
            game.Runtime.Canvases.RebuildLayouts();
            var shown = Cards(game).Append((Name: close, Box: game.Element(close).RectTransform.Value.ScreenBounds));
            var bars = game.Get<WindowFit>().Shown.SelectMany(shown => shown.Bars).Where(bar => bar.IsActiveInHierarchy)
                .SelectMany(bar => bar.Children).SelectMany(row => row.Children)
                .Where(part => part.IsActiveInHierarchy && part.Get<UiRect>() is { ScreenBounds.IsEmpty: false }).ToList();
            Assert.NotEmpty(bars);
            faults.AddRange(shown.SelectMany(each => bars.Where(part => !part.Get<UiRect>()!.ScreenBounds.Grow(margin).Intersect(each.Box).IsEmpty)
                .Select(part => $"{each.Name} at {each.Box.Min}-{each.Box.Max} is within {margin:0.#} px of {part.Path} at {part.Get<UiRect>()!.ScreenBounds.Min}-{part.Get<UiRect>()!.ScreenBounds.Max}")));
            game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Each card of the open windows: a child of one of their panels that is not a veil over all the screen.</summary>
    private static List<(string Name, UiBox Box)> Cards(GameDriver game)
    {
        var screen = game.Runtime.Canvases.ScreenSize;
        game.Runtime.Canvases.RebuildLayouts();
        return [.. game.Get<WindowFit>().Shown.SelectMany(window => window.FittedPanels)
            .SelectMany(panel => panel.Children.Where(card => card.IsActiveInHierarchy).Select(card => (Name: card.Path, card.Get<UiRect>())))
            .Where(card => card.Item2 is { } rect && rect.ScreenBounds is { IsEmpty: false } box && !(box.Size.X >= screen.X * 0.9f && box.Size.Y >= screen.Y * 0.9f))
            .Select(card => (card.Name, card.Item2!.ScreenBounds))];
    }

    private static List<UiBox> Bars(GameDriver game) =>
        [.. game.Get<WindowFit>().Shown.SelectMany(window => window.Bars).Where(bar => bar.IsActiveInHierarchy)
            .SelectMany(bar => bar.Children).Where(row => row.IsActiveInHierarchy && row.Get<UiRect>() is not null)
            .Select(row => row.Get<UiRect>()!.ScreenBounds)];
}
