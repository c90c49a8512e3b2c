namespace Ecs.Ui;

/// <summary>A view that an item can be dropped on.</summary>
public interface IInventoryCell
{
    CellId CellId { get; }
}

/// <summary>One cell of a container: it can be selected, dragged from and dropped on.</summary>
public sealed class InventoryCellWidget
    : ResourceCellWidget, IInventoryCell, IOnInteractableChangeEventListener, IOnSelectedUiChangeEventListener
{
    /// <summary>The cell's only graphic that takes the pointer.</summary>
    public required Graphic InteractableTarget;

    public required Graphic SelectedImage;
    public SceneObject? SelectionShadow;
    public bool AlwaysShowSelection;
    public Color SelectedFrameColor = Color.White;
    public Color DefaultFrameColor = Color.White;

    private UiEntity? _element;

    public override EUiType Type => EUiType.InventoryCell;

    public CellId CellId => _element is { HasTargetCellId: true } ? _element.TargetCellId.Value : CellId.None;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        _element = base.Build(ui, parent);
        _element.IsInteractable = InteractableTarget.TakesHits;
        _element.AddSelectedChangeEventListeners([]);
        _element.AddClickedChangeEventListener([]);
        _element.AddOnInteractableChangeEventListener(this);
        _element.AddOnSelectedChangeEventListener(this);
        OnChangeOnSelected(_element);
        return _element;
    }

    public void OnChangeInteractable(UiEntity element) => InteractableTarget.TakesHits = element.IsInteractable;

    public void OnChangeOnSelected(UiEntity element)
    {
        SelectedImage.Object.IsActive = element.IsSelected || AlwaysShowSelection;
        SelectedImage.Color = element.IsSelected ? SelectedFrameColor : DefaultFrameColor;
        SelectionShadow?.IsActive = element.IsSelected;
    }
}
