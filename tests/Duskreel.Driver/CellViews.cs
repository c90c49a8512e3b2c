namespace Duskreel.Driver;

/// <summary>Ways to point at the cells on the screen, and to tell which window is on top.</summary>
public static class CellViews
{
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

    /// <summary>The cell view of the open window that shows the item, wherever it lies.</summary>
    public static UiEntity CellShowing(this GameDriver game, string item) =>
        game.Get<UiContext>().GetEntitiesWithUiType(EUiType.InventoryCell).FirstOrDefault(view =>
            view.HasTargetCellId && view.IconId.Value == item && view.RectTransform.Value.Object.IsActiveInHierarchy)
        ?? throw new ScenarioException($"No cell shows {item}.");

    /// <summary>An empty cell takes the pointer only once a drag has begun, so it is aimed at by its place.</summary>
    public static GameDriver DragCell(this GameDriver game, UiEntity from, UiEntity to)
    {
        var (start, end) = (from.RectTransform.Value.ScreenBounds.Center, to.RectTransform.Value.ScreenBounds.Center);
        game.Runtime.Pointers.Press(1, start);
        for (var step = 1; step <= 5; step++) game.Frames().Runtime.Pointers.Move(1, Vector2.Lerp(start, end, step / 5f));
        game.Frames().Runtime.Pointers.Release(1);
        return game.Frames(5);
    }

    /// <summary>
    /// In the open bag, fills every quick slot with the tool and asks for one more of it there, which is refused: the
    /// longest toast of the bag.
    /// </summary>
    public static GameDriver EquipIntoFullQuickSlots(this GameDriver game, string tool)
    {
        var (pockets, quick) = (game.Cells("PlayerInventory.CellsContainer"), game.Cells("PlayerInventory.QuickCellsContainer"));
        game.Give(tool, quick.Count + 1).Frames(3);
        foreach (var slot in quick) game.DragCell(pockets.First(view => view.HasIconId && view.IconId.Value == tool), slot);
        return game.Click(pockets.First(view => view.HasIconId && view.IconId.Value == tool)).Frames(3).Click("ItemDescription.UseButton");
    }

    public static bool IsOpen(this GameDriver game, EWindowName window) => game.Get<UiContext>().IsCurrent(window);
}
