namespace Duskreel.Items;

/// <summary>
/// Names the item under the mouse, else in the chosen cell, of the item window on top, as a small label over
/// the cell, or under it where the card leaves no room above; it keeps inside the cell's card. While an item is dragged
/// the label gives way to its icon.
/// </summary>
[Install("Game")]
public sealed class PlaceItemNameSystem(
    NamedCells cells, ItemNamePresenter presenter, ItemNameBuilder builder, IWindowsController windows,
    StorekeeperContext storekeeper, DraggablePresenter dragged, CanvasSystem canvases)
    : ILateSystem
{
    // Units between the label and its cell.
    private const float Gap = 4;
    // Units of the card's edge that the label keeps off.
    private const float Margin = 10;

    // How far this system moved the label from where it is authored, in pixels.
    private Vector2 _aside;

    public void LateUpdate()
    {
        if (builder.Label is not { Object.Parent: { Parent: { } canvas } panel } label) return;
        var named = dragged.IsVisible.Value ? null : Named(cells.Pointed) ?? Named(cells.Selected);
        presenter.IsVisible.Value = named is not null;
        if (named is not var (cell, card, item)) return;

        presenter.Name.Value = new LocalizationKey($"{item}.Name");
        label.RebuildLayout();
        var drawn = label.ScreenBounds;
        var size = drawn.Size;
        var (gap, margin) = (Gap * canvases.Scale, Margin * canvases.Scale);
        var room = card.Grow(-margin);
        var above = cell.Max.Y + gap + size.Y <= room.Max.Y;
        var at = new Vector2(
            Math.Clamp(cell.Center.X - size.X / 2, room.Min.X, MathF.Max(room.Min.X, room.Max.X - size.X)),
            above ? cell.Max.Y + gap : MathF.Max(room.Min.Y, cell.Min.Y - gap - size.Y));

        var from = drawn.Min - _aside;
        _aside = at - from;
        panel.LocalPosition = new Vector3(canvas.ToLocal(new Vector3(at, 0)).AsVector2() - canvas.ToLocal(new Vector3(from, 0)).AsVector2(), 0);
    }

    // The cell on the screen, the card it stands on, and the item in it; none for a cell that is empty, hidden or not of
    // the window on top.
    private (UiBox Cell, UiBox Card, ItemId Item)? Named(UiEntity? view)
    {
        if (view is not { HasRectTransform: true } || view.RectTransform.Value is not { Object.IsActiveInHierarchy: true } rect
            || windows.Top is not AWindow window || CardOf(rect.Object, window) is not { } card)
            return null;
        var item = view.HasTargetCellId ? storekeeper.GetEntityWithCellId(view.TargetCellId.Value)?.CellModel.Value.ItemId
            : view.HasIconId ? new ItemId(view.IconId.Value) : null;
        if (item is null || item == ItemId.None) return null;
        return (rect.ScreenBounds, card.ScreenBounds, item.Value);
    }

    private static UiRect? CardOf(SceneObject node, AWindow window)
    {
        for (var part = node; part.Parent is { } parent; part = parent)
        {
            if (window.FittedPanels.Contains(parent)) return part.Get<UiRect>();
        }
        return null;
    }
}
