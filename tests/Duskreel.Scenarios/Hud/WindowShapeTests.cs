/*
 * Measures windows in pixels at one shape, resizes the same running game to an opposite shape, and
 * measures again. `Open` brings a window up, `Box`, `Room` and `Screen` read where things lie, and
 * `Centred` and `Covers` add a line to a shared list of faults when something is off. Each test
 * asserts only at its end, so one failure reports both shapes together. Y grows upwards
 * throughout.
 */
namespace Duskreel.Scenarios.Hud;

/// <summary>
/// The opening pages and the first evening's windows at every shape of window, and again once the window has changed
/// shape under them: a card stands in the middle of its room, and a veil or a backdrop covers the whole window.
/// </summary>
public sealed class WindowShapeTests
{
    private const string MapFixture = "Plan.Base.Map";
    /// <summary>
    /// In canvas units: multiply by the canvas scale before comparing with pixels.
    /// </summary>
    private const float JournalLow = 24;

    public static TheoryData<int, int> Shapes => new()
    {
        { 1024, 768 }, { 1280, 1024 }, { 900, 1200 }, { 2560, 1080 }, { 1280, 720 }, { 1920, 1080 },
    };

    /// <summary>
    /// Crosses three windows with the six shapes, 18 cases, so a shape added to `Shapes` reaches
    /// both tests.
    /// </summary>
    public static TheoryData<string, int, int> WindowsAtShapes()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var window in new[] { "map", "hint", "journal" })
        {
            foreach (var (width, height) in Shapes.Select(shape => ((int)shape[0], (int)shape[1])))
                cases.Add(window, width, height);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_opening_page_and_its_continue_row_stand_in_the_middle_over_ink_that_covers_the_window(int width, int height)
    {
        using var game = GameDriver.NewGame().Start();
        game.Screen.Resize(width, height);
        game.Until(() => game.Screen.Shows("cut his last film"), what: "the first page").Wait(0.5f);
        var faults = new List<string>();

        // A case of 1280x720 is measured there and then at 900x1200, with the page still up.
        foreach (var shape in new[] { (width, height), Other(width, height) })
        {
            game.Screen.Resize(shape.Item1, shape.Item2);
            // The boxes read below belong to the new size only once the layouts are rebuilt.
            game.Frames(2).Runtime.Canvases.RebuildLayouts();
            var (screen, at) = (Screen(game), $"at {shape.Item1}x{shape.Item2}");
            var sheet = Box(game, "TutorialScreen.Header", up: 1);
            // The button and the hint beside it are centred as one row; neither need be in the
            // middle by itself.
            var row = Union(Box(game, "TutorialScreen.ContinueButton"), Box(game, "TutorialScreen.ContinueButton", up: 1, child: "Hint"));
            Centred(faults, $"the page {at}", sheet, screen);
            // Only across: its height is judged by the next check, which wants it on the page,
            // give or take a pixel.
            Centred(faults, $"the continue row {at}", row, screen, acrossOnly: true);
            if (!sheet.Grow(1).Contains(row)) faults.Add($"the continue row {at} at {row.Min}-{row.Max} is off its page at {sheet.Min}-{sheet.Max}");
            foreach (var backdrop in new[] { "Ink", "ContinueFullscreenButton" })
                Covers(faults, $"the page's {backdrop} {at}", Box(game, "TutorialScreen.Header", up: 2, child: backdrop), screen);
            if (!screen.Contains(Box(game, "TutorialScreen.CloseButton"))) faults.Add($"Skip {at} leaves the window");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(WindowsAtShapes))]
    public void A_window_s_card_stands_in_the_middle_of_its_room_over_a_veil_that_covers_the_window(string window, int width, int height)
    {
        using var game = Open(window, width, height);
        var faults = new List<string>();

        foreach (var shape in new[] { (width, height), Other(width, height) })
        {
            game.Screen.Resize(shape.Item1, shape.Item2);
            game.Frames(2).Runtime.Canvases.RebuildLayouts();
            var (screen, at) = (Screen(game), $"at {shape.Item1}x{shape.Item2}");
            var panels = game.Get<WindowFit>().Shown.SelectMany(shown => shown.FittedPanels).ToList();
            // `Single` throws unless exactly one card is shown, so a second window left open fails
            // the test here.
            var card = panels.SelectMany(panel => panel.Children).Single(child => child.Name == "Card").Require<UiRect>().ScreenBounds;
            var (bottom, top) = Room(game);
            Centred(faults, $"the {window}'s card {at}", card, screen, acrossOnly: true);
            if (card.Min.Y < bottom - 1 || card.Max.Y > top + 1)
                faults.Add($"the {window}'s card {at} at {card.Min}-{card.Max} leaves its room between {bottom:0} and {top:0} px");
            // The journal is drawn a little low for a wide screen, clear of the bars; nothing stands lower or higher than that.
            var low = screen.Center.Y - card.Center.Y;
            // Positive means below the middle. At a scale of 1 the limit is 24 + 1.5 = 25.5 px
            // either way, and it holds for the map and the hint too.
            if (Math.Abs(low) > JournalLow * game.Runtime.Canvases.Scale + 1.5f)
                faults.Add($"the {window}'s card {at} stands {low:0} px below the middle of the window");
            foreach (var veil in panels.SelectMany(panel => panel.Children).Where(child => child.Name == "Veil"))
                Covers(faults, $"the {window}'s veil {at}", veil.Require<UiRect>().ScreenBounds, screen);
            if (window == "map")
            {
                var pills = game.Element("MapCurrency.CoinsCount").RectTransform.Value.Object.Parent!.Parent!.Require<UiRect>().ScreenBounds;
                // A negative growth draws the card's box in by 16 canvas units on each side.
                var frame = card.Grow(-16 * game.Runtime.Canvases.Scale);
                if (!frame.Contains(pills)) faults.Add($"the map's pills {at} at {pills.Min}-{pills.Max} are off its frame at {frame.Min}-{frame.Max}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static GameDriver Open(string window, int width, int height)
    {
        // The hint dialog needs the first evening played up to its hint step, while the map and
        // the journal open from the base. The caller owns the returned game and must dispose of
        // it.
        if (window == "hint")
        {
            var lesson = GameDriver.NewGame().Start();
            lesson.Screen.Resize(width, height);
            new FirstEvening(lesson).PlayTo("Mansion.Hint");
            return lesson.Wait(0.5f).Press(Key.H).Until(() => lesson.IsOpen(EWindowName.Popup), what: "the hint dialog").Wait(0.5f);
        }

        var game = GameDriver.NewGame(seed: 3).At("Base");
        game.Screen.Resize(width, height);
        return window == "map"
            ? game.WalkTo(MapFixture).Interact().Until(() => game.IsOpen(EWindowName.Map), what: "the map").Wait(0.5f)
            : game.Press(Key.J).Until(() => game.IsOpen(EWindowName.Quest), what: "the journal").Wait(0.5f);
    }

    /// <summary>A wide window turns tall and a tall one wide, while the card is shown.</summary>
    private static (int, int) Other(int width, int height) => height > width ? (2560, 1080) : (900, 1200);

    /// <summary>Between the bottom of the window, and the bars or the lesson's line above the window's cards, in pixels.</summary>
    private static (float Bottom, float Top) Room(GameDriver game)
    {
        var (screen, fit) = (Screen(game), game.Get<WindowFit>());
        var over = fit.Shown.SelectMany(window => window.Bars).Where(bar => bar.IsActiveInHierarchy).SelectMany(bar => bar.Children)
            .Where(row => row.IsActiveInHierarchy && row.Get<UiRect>() is not null).Select(row => row.Get<UiRect>()!.ScreenBounds).ToList();
        // No line is showing when this is null, and then only the bars limit the room.
        if (fit.Line is { } line) over.Add(line);
        var margin = FitWindowsSystem.Margin * game.Runtime.Canvases.Scale;
        var (bottom, top) = (margin, screen.Max.Y - margin);
        foreach (var box in over)
        {
            // A box above the middle lowers the top, and any other raises the bottom. With a
            // margin of 10 px on a 720 px screen, a bar from 660 to 720 brings the top from 710
            // down to 650.
            if (box.Center.Y > screen.Center.Y) top = MathF.Min(top, box.Min.Y - margin);
            else bottom = MathF.Max(bottom, box.Max.Y + margin);
        }
        return (bottom, top);
    }

    /// <summary>
    /// Compares middles, not edges, and lets 1.5 px pass. A box centred at 642 on a screen 1280
    /// wide is 2 px right of 640 and is reported; negative numbers in the message mean left or
    /// below.
    /// </summary>
    private static void Centred(List<string> faults, string what, UiBox box, UiBox screen, bool acrossOnly = false)
    {
        var off = box.Center - screen.Center;
        if (Math.Abs(off.X) > 1.5f || (!acrossOnly && Math.Abs(off.Y) > 1.5f))
            faults.Add($"{what} stands {off.X:0} px right and {off.Y:0} px above the middle");
    }

    /// <summary>
    /// The box may reach past the window; only a gap of more than half a pixel is a fault.
    /// </summary>
    private static void Covers(List<string> faults, string what, UiBox box, UiBox screen)
    {
        if (!box.Grow(0.5f).Contains(screen)) faults.Add($"{what} at {box.Min}-{box.Max} leaves the window at {screen.Min}-{screen.Max} uncovered");
    }

    private static UiBox Screen(GameDriver game) => new(default, game.Runtime.Canvases.ScreenSize);

    /// <summary>The element's box on the screen, or that of the ancestor <paramref name="up"/> levels above it, or of that one's child.</summary>
    private static UiBox Box(GameDriver game, string element, int up = 0, string? child = null)
    {
        var part = game.Element(element).RectTransform.Value.Object;
        for (var i = 0; i < up; i++) part = part.Parent!;
        // Looks among direct children only, and throws unless one alone has the name. For the
        // header with `up` 2 and child "Ink", that is the ink under the header's grandparent.
        if (child is not null) part = part.Children.Single(each => each.Name == child);
        return part.Require<UiRect>().ScreenBounds;
    }

    /// <summary>
    /// The smallest box that holds both, with any gap between them: 10–20 and 30–50 give 10–50.
    /// </summary>
    private static UiBox Union(UiBox a, UiBox b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
