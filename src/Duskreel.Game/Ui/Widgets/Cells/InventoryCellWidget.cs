/*
 * Makes an item cell selectable, clickable and a target for drops, on top of the icon, count and
 * offset it inherits. Build takes the first interactable state from the graphic, then registers
 * the widget, whose handlers write later changes back to the graphic and the selection frame.
 * Pointer events go to the shared NamedCells, which is told when the pointer enters and leaves.
 */
namespace Ecs.Ui;

/// <summary>A view that an item can be dropped on.</summary>
public interface IInventoryCell
{
    CellId CellId { get; }
}

/// <summary>One cell of a container: it can be selected, dragged from and dropped on.</summary>
public sealed class InventoryCellWidget
    : ResourceCellWidget, IInventoryCell, IOnInteractableChangeEventListener, IOnSelectedUiChangeEventListener, IPointerEnterListener
{
    [Inject] private NamedCells _named = null!;

    /// <summary>The cell's only graphic that takes the pointer.</summary>
    public required Graphic InteractableTarget { get; init; }

    public required Graphic SelectedImage { get; init; }
    public SceneObject? SelectionShadow { get; init; }
    public bool AlwaysShowSelection { get; init; }
    public Color SelectedFrameColor { get; init; } = Color.White;
    public Color DefaultFrameColor { get; init; } = Color.White;

    public override EUiType Type => EUiType.InventoryCell;

    /// <summary>
    /// Gives CellId.None while there is no element or the element has no target cell, so a caller
    /// need not check for either.
    /// </summary>
    public CellId CellId => Element is { HasTargetCellId: true } ? Element.TargetCellId.Value : CellId.None;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.IsInteractable = InteractableTarget.TakesHits;
        element.AddSelectedChangeEventListeners([]);
        element.AddClickedChangeEventListener([]);
        element.AddOnInteractableChangeEventListener(this);
        element.AddOnSelectedChangeEventListener(this);
        // Called by hand so that the frame matches the element before any selection change.
        OnChangeOnSelected(element);
        return element;
    }

    // The mouse over a cell names its item.
    public void OnPointerEnter(PointerEvent pointer) => _named.Point(Element);

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        _named.Leave(Element);
    }

    /// <summary>
    /// Leaves here too, so that a cell hidden under the pointer does not depend on an exit event.
    /// </summary>
    protected override void OnDisabled() => _named.Leave(Element);

    public void OnChangeInteractable(UiEntity element) => InteractableTarget.TakesHits = element.IsInteractable;

    public void OnChangeOnSelected(UiEntity element)
    {
        // With AlwaysShowSelection set, an unselected cell keeps its frame in DefaultFrameColor,
        // while the shadow still goes.
        SelectedImage.Object.IsActive = element.IsSelected || AlwaysShowSelection;
        SelectedImage.Color = element.IsSelected ? SelectedFrameColor : DefaultFrameColor;
        SelectionShadow?.IsActive = element.IsSelected;
    }
}
