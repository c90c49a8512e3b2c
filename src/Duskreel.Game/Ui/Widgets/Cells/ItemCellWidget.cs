/*
 * Shows an item's picture and count on a draggable element, and in the derived class also moves
 * the icon to the element's vector. Build gives the element its starting values, registers the
 * widget for their changes and, in the base, draws them once.
 */
namespace Ecs.Ui;

/// <summary>An item's icon, with its count when there is more than one.</summary>
public class ItemCellWidget : DragAndDropWidget, IOnSpriteChangeEventListener, IOnIntChangeEventListener
{
    public required UiImage Icon { get; init; }
    public required UiText Count { get; init; }

    public override EUiType Type => EUiType.Element;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        // Null and 0 must be on the element before the handlers are called below, since these read
        // both values.
        element.AddSprite(null);
        element.AddInt(0);
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnIntChangeEventListener(this);
        OnChangeSprite(element);
        OnChangeInt(element);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.ShowOrHide(element.Sprite.Value);

    public void OnChangeInt(UiEntity element) => Count.ShowQuantity(element.Int.Value);
}

/// <summary>An item cell whose icon can be shifted within it.</summary>
public class ResourceCellWidget : ItemCellWidget, IOnVector2ChangeEventListener
{
    public override EUiType Type => EUiType.Cell;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        // Starts from the icon's own anchored position, so its placing in the layout holds until
        // the vector is changed.
        element.AddVector2(Icon.Rect.AnchoredPosition);
        element.AddOnVector2ChangeEventListener(this);
        return element;
    }

    public void OnChangeVector2(UiEntity element) => Icon.Rect.AnchoredPosition = element.Vector2.Value;
}
