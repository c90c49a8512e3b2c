/*
 * Checks where the name of an item is drawn when its cell is pointed at or chosen, in the chest
 * and at the workbench. Each test opens its window once, then resizes the screen through the same
 * list of shapes and repeats the checks at each size. Drawn finds a name on the screen by its
 * exact words, and Beside compares that label with the cell and with the window's card. Faults are
 * gathered in a list and asserted at the end, so one run reports the failures of all sizes
 * together.
 */
namespace Duskreel.Scenarios.Items;

/// <summary>The name of a thing in an item window, shown by its cell as the player points at it or chooses it.</summary>
public sealed class ItemNameTests
{
    /// <summary>
    /// The ratios run from upright, 900 by 1200 or 0.75, to very wide, 2560 by 1080 or about 2.37,
    /// so the label is tried where the card has little room to spare in either direction.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes = [(1024, 768), (1280, 720), (1280, 1024), (900, 1200), (2560, 1080), (1920, 1080)];

    // The chest has no page that describes a thing, so the label by the cell is the only place its name is drawn.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_chest_names_the_thing_pointed_at_else_the_one_chosen_beside_its_cell_and_within_its_card(string language)
    {
        using var game = ItemRoom.Enter();
        game.Runtime.Localizer.Select(language);
        game.Give("Tool.Picklock").Give("Consumable.Tea", 2);
        game.WalkTo(ItemRoom.Chest).Interact().Until(() => game.IsOpen(EWindowName.Chest), what: "the chest").Wait(0.3f);
        game.Click("Chest.PutAllButton").Wait(0.3f);
        var stored = game.Cells("Chest.ChestCellsContainer");
        // With two kinds of thing stored, the last cell holds nothing, so hovering it takes the
        // pointer off both named things.
        var (first, second, empty) = (stored[0], stored[1], stored[^1]);
        // The names are read from the cells themselves, so the test does not depend on which thing
        // was stored first. They must differ, since Drawn tells labels apart by their words alone.
        var (picklock, tea) = (Name(game, first), Name(game, second));
        Assert.NotEqual(picklock, tea);
        var card = Card(game.Get<ChestWindow>());
        var faults = new List<string>();

        foreach (var (width, height) in Shapes)
        {
            var shape = $"{width}x{height}";
            game.Screen.Resize(width, height);
            game.Wait(0.3f).Hover(empty);
            if ((Drawn(game, picklock) ?? Drawn(game, tea)) is { } stray) faults.Add($"{shape}: a name over an empty cell at {stray}");

            game.Hover(first);
            faults.AddRange(Beside(game, first, card, picklock, $"{shape}, pointed at"));
            // The pointer moves on to the empty cell after the click, so a name still shown can
            // come from the choice alone.
            game.Click(second).Hover(empty);
            faults.AddRange(Beside(game, second, card, tea, $"{shape}, chosen"));
            game.Hover(first);
            faults.AddRange(Beside(game, first, card, picklock, $"{shape}, pointed at past the chosen"));
            if (Drawn(game, tea) is { } both) faults.Add($"{shape}: the chosen thing's name stays at {both} beside the one pointed at");
            // A click on the container and not on a cell drops the choice. Without it the next
            // size would begin with the tea chosen, and its name would count as a stray over the
            // empty cell.
            game.Click("Chest.ChestCellsContainer");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The bench shows what a recipe takes by its icons alone.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_bench_names_an_ingredient_pointed_at(string language)
    {
        using var game = GameDriver.NewGame().WithLanguage(language).At("Base");
        game.WalkTo("Plan.Base.Stations.Workbench").Interact().Until(() => game.IsOpen(EWindowName.Station), what: "the bench").Wait(0.3f);
        // The elements are looked up once, but Beside reads their screen bounds afresh, so they
        // stay usable after a resize.
        var (wire, scrap) = (game.Element("Station.StationIngredient.Resource.Wire"), game.Element("Station.StationIngredient.Resource.Scrap"));
        var card = Card(game.Get<StationWindow>());
        var faults = new List<string>();

        foreach (var (width, height) in Shapes)
        {
            game.Screen.Resize(width, height);
            game.Wait(0.3f).Hover(wire);
            faults.AddRange(Beside(game, wire, card, game.Words("Resource.Wire.Name"), $"{width}x{height}"));
            game.Hover(scrap);
            faults.AddRange(Beside(game, scrap, card, game.Words("Resource.Scrap.Name"), $"{width}x{height}"));
            if (Drawn(game, game.Words("Resource.Wire.Name")) is { } left) faults.Add($"{width}x{height}: the wire's name stays at {left} once the mouse has left it");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static string Name(GameDriver game, UiEntity cell) =>
        game.Words($"{game.Get<StorekeeperContext>().Cell(cell.TargetCellId.Value).CellModel.Value.ItemId}.Name");

    /// <summary>
    /// Gives a function and not a box because a resize moves the card; Beside calls it at the
    /// moment of each check.
    /// </summary>
    private static Func<UiBox> Card(AWindow window) =>
        () => window.FittedPanels.SelectMany(panel => panel.Children).First(part => part.Name == "Card").Get<UiRect>()!.ScreenBounds;

    /// <summary>
    /// Layouts are rebuilt first, so that a hover or resize just made is reflected in the boxes.
    /// The whole plain text must match; the result is null when no shown text does.
    /// </summary>
    private static UiBox? Drawn(GameDriver game, string words)
    {
        game.Runtime.Canvases.RebuildLayouts();
        return game.Screen.TextBoxes.Where(shown => shown.Text.PlainText == words).Select(shown => (UiBox?)shown.Seen).FirstOrDefault();
    }

    // The name is drawn just above or below its cell, over some of its width, and all within the window's card.
    private static IEnumerable<string> Beside(GameDriver game, UiEntity cell, Func<UiBox> card, string name, string when)
    {
        // The body runs as AddRange enumerates it, so the screen is judged before the test moves
        // the pointer again. A name that is not drawn ends the check, as there is no box to
        // measure.
        if (Drawn(game, name) is not { } label)
        {
            yield return $"{when}: \"{name}\" is not drawn";
            yield break;
        }
        var (box, within) = (cell.RectTransform.Value.ScreenBounds, card());
        // The gap allowed is under 0.6 of the cell's height: by a cell 100 high, a label 30 away
        // passes and one 60 away fails. A label touching the edge passes, but one overlapping the
        // cell vertically does not.
        var near = 0.6f * box.Size.Y;
        var isBeside = label.Max.X > box.Min.X && label.Min.X < box.Max.X
            && (label.Min.Y >= box.Max.Y && label.Min.Y - box.Max.Y < near || label.Max.Y <= box.Min.Y && box.Min.Y - label.Max.Y < near);
        if (!isBeside) yield return $"{when}: \"{name}\" at {label} is not beside its cell at {box}";
        if (!within.Contains(label)) yield return $"{when}: \"{name}\" at {label} leaves the card at {within}";
    }
}
