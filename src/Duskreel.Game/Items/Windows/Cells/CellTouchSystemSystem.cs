/*
 * Walks the touches added to an inventory cell in list order and acts on each state. A release
 * resets the cell's vector, a click marks the cell, and the drag states feed the shared
 * DraggablePresenter until Drop hands two cell ids to the swap processor. SetDragging switches the
 * icon and the empty cells together.
 */
namespace Duskreel.Items;

/// <summary>Turns the touches on inventory cells into clicks, a dragged icon and swaps.</summary>
[Install("Game")]
public sealed class CellTouchSystemSystem(UiContext ui, DraggablePresenter dragged, ICellSwapProcessor swaps)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.TouchEvents.Added()))
{
    protected override bool Filter(UiEntity cell) => cell.HasTouchEvents && cell.UiType.Value == EUiType.InventoryCell;

    protected override void Execute(UiEntity cell)
    {
        foreach (var touch in cell.TouchEvents.List)
        {
            switch (touch.State)
            {
                case ETouchState.Released:
                    cell.ReplaceVector2(Vector2.Zero);
                    break;
                case ETouchState.Click:
                    cell.IsClicked = true;
                    break;
                // An empty cell fails this guard and matches no other case, so it starts no drag.
                // Icon and position are set before the icon is shown.
                case ETouchState.BeginDrag when !cell.IsEmpty:
                    dragged.IconId.Value = cell.IconId.Value;
                    dragged.Position.Value = touch.Position;
                    SetDragging(true);
                    break;
                case ETouchState.Drag:
                    dragged.Position.Value = touch.Position;
                    break;
                case ETouchState.EndDrag:
                    Drop(cell, touch.Target);
                    break;
            }
        }
    }

    private void Drop(UiEntity cell, SceneObject? target)
    {
        // A drop on nothing, or on an object outside the cells, still calls Swap, with CellId.None
        // as the destination.
        if (!cell.IsEmpty && cell.HasTargetCellId)
            swaps.Swap(cell.TargetCellId.Value, target?.GetInParents<IInventoryCell>()?.CellId ?? CellId.None);
        // Runs even when nothing was swapped, or the icon would stay on screen.
        SetDragging(false);
    }

    /// <summary>Empty cells take the pointer only while there is something to drop on them.</summary>
    private void SetDragging(bool isDragging)
    {
        dragged.IsVisible.Value = isDragging;
        foreach (var cell in ui.GetEntitiesWithUiType(EUiType.InventoryCell))
            if (cell.IsEmpty) cell.IsInteractable = isDragging;
    }
}
