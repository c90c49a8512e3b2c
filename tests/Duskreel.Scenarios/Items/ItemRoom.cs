namespace Duskreel.Scenarios.Items;

/// <summary>A room at the base with a dresser to search and a chest, and ways to point at the cells on the screen.</summary>
public static class ItemRoom
{
    public const string Dresser = "Plan.Dresser";
    public const string Chest = "Plan.Chest";

    private const string Scene = """
        Plan:
          Plan: {}
          NavSurface: { floors: [[[-5, 0, -5], [5, 0, -5], [5, 0, 5], [-5, 0, 5]]] }
          children:
            Start: Structure.PlayerSpawn
            Dresser: { use: Structure.Holder, with: { loot: Loot.Test }, position: [0, 0, 2], yaw: 180 }
            Chest: { use: Structure.Chest, position: [2, 0, 0], yaw: 270 }
        """;

    private const string Loot = """
        containers:
          - id: Loot.Test
            items: [{ id: Resource.Wire, quantity: 6 }, { id: Tool.Picklock }, { id: Consumable.Tea, quantity: 2 }]
        """;

    private static readonly ContentStore Content = GameContent.With(
        (GameContent.Store.FilesByKey("scenes/", ".yaml")["BaseDefault"], Scene), ("tables/Locations/test.yaml", Loot));

    public static GameDriver Enter() => GameDriver.NewGame().WithContent(Content).At("Base");

    /// <summary>The cell views of the open window under one of its layout areas, locked ones included.</summary>
    public static List<UiEntity> Cells(this GameDriver game, string area)
    {
        var layout = game.Element(area).RectTransform.Value.Object;
        return
        [
            .. game.Get<UiContext>().GetEntitiesWithUiType(EUiType.InventoryCell)
                .Where(view => view.RectTransform.Value.Object.Parent == layout)
                .OrderBy(view => view.RectTransform.Value.Object.SiblingIndex),
        ];
    }

    public static UiEntity Showing(this List<UiEntity> cells, string item) =>
        cells.First(view => view.HasTargetCellId && view.IconId.Value == item);

    /// <summary>An empty cell takes the pointer only once a drag has begun, so it is aimed at by its place.</summary>
    public static GameDriver DragCell(this GameDriver game, UiEntity from, UiEntity to)
    {
        var (start, end) = (from.RectTransform.Value.ScreenBounds.Center, to.RectTransform.Value.ScreenBounds.Center);
        game.Runtime.Pointers.Press(1, start);
        for (var step = 1; step <= 5; step++) game.Frames().Runtime.Pointers.Move(1, Vector2.Lerp(start, end, step / 5f));
        game.Frames().Runtime.Pointers.Release(1);
        return game.Frames(5);
    }

    public static bool LiesInCells(ItemEntry row) =>
        row.Type is not (EItemType.Currency or EItemType.Boost or EItemType.Parameter);

    public static bool IsOpen(this GameDriver game, EWindowName window) => game.Get<UiContext>().IsCurrent(window);
}
