namespace Duskreel.Scenarios.Items;

/// <summary>The name of a thing in an item window, shown by its cell as the player points at it or chooses it.</summary>
public sealed class ItemNameTests : IDisposable
{
    private readonly GameDriver _game = ItemRoom.Enter();

    private List<UiEntity> Stored => _game.Cells("Chest.ChestCellsContainer");

    public void Dispose() => _game.Dispose();

    // The chest has no page that describes a thing, so the label by the cell is the only place its name is drawn.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_chest_names_the_thing_pointed_at_else_the_one_chosen_beside_its_cell_and_within_its_card(string language)
    {
        _game.Runtime.Localizer.Select(language);
        _game.Give("Tool.Picklock").Give("Consumable.Tea", 2);
        _game.WalkTo(ItemRoom.Chest).Interact().Until(() => _game.IsOpen(EWindowName.Chest), what: "the chest").Wait(0.3f);
        _game.Click("Chest.PutAllButton").Wait(0.3f);
        var (first, second, empty) = (Stored[0], Stored[1], Stored[^1]);
        var (picklock, tea) = (Name(first), Name(second));
        Assert.NotEqual(picklock, tea);
        var faults = new List<string>();

        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (1280, 1024), (900, 1200), (2560, 1080), (1920, 1080) })
        {
            _game.Screen.Resize(width, height);
            _game.Wait(0.3f).Hover(empty);
            if ((Drawn(picklock) ?? Drawn(tea)) is { } stray) faults.Add($"{width}x{height}: a name over an empty cell at {stray}");

            _game.Hover(first);
            faults.AddRange(Beside(first, picklock, $"{width}x{height}, pointed at"));
            _game.Click(second).Hover(empty);
            faults.AddRange(Beside(second, tea, $"{width}x{height}, chosen"));
            _game.Hover(first);
            faults.AddRange(Beside(first, picklock, $"{width}x{height}, pointed at past the chosen"));
            if (Drawn(tea) is { } both) faults.Add($"{width}x{height}: the chosen thing's name stays at {both} beside the one pointed at");
            _game.Click("Chest.ChestCellsContainer");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private string Name(UiEntity cell) =>
        _game.Words($"{_game.Get<StorekeeperContext>().Cell(cell.TargetCellId.Value).CellModel.Value.ItemId}.Name");

    private UiBox? Drawn(string words)
    {
        _game.Runtime.Canvases.RebuildLayouts();
        return _game.Screen.TextBoxes.Where(shown => shown.Text.PlainText == words).Select(shown => (UiBox?)shown.Seen).FirstOrDefault();
    }

    // The name is drawn just above or below its cell, over some of its width, and all within the chest's card.
    private IEnumerable<string> Beside(UiEntity cell, string name, string when)
    {
        if (Drawn(name) is not { } label)
        {
            yield return $"{when}: \"{name}\" is not drawn";
            yield break;
        }
        var box = cell.RectTransform.Value.ScreenBounds;
        var card = _game.Get<ChestWindow>().FittedPanels.SelectMany(panel => panel.Children).Single(part => part.Name == "Card").Get<UiRect>()!.ScreenBounds;
        var near = 0.6f * box.Size.Y;
        var isBeside = label.Max.X > box.Min.X && label.Min.X < box.Max.X
            && (label.Min.Y >= box.Max.Y && label.Min.Y - box.Max.Y < near || label.Max.Y <= box.Min.Y && box.Min.Y - label.Max.Y < near);
        if (!isBeside) yield return $"{when}: \"{name}\" at {label} is not beside its cell at {box}";
        if (!card.Contains(label)) yield return $"{when}: \"{name}\" at {label} leaves the card at {card}";
    }
}
