/*
 * Turns pointer callbacks into a list of touch events on the widget's element, in the order they
 * arrive. The handlers differ only in the state they pass to Record, which appends the event.
 * Nothing here empties the list, so it grows until its reader clears it.
 */
namespace Halvex.Widgets;

/// <summary>Records on its element everything that pointers do to it.</summary>
public class DragAndDropWidget
    : AWidget, IPointerDownListener, IPointerUpListener, IPointerClickListener, IPointerExitListener, IDragListener
{
    public override EUiType Type => EUiType.DragAndDrop;

    protected UiEntity? Element { get; private set; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        Element = base.Build(ui, parent);
        Element.AddTouchEvents([]);
        Element.AddOnTouchSubscribers([]);
        return Element;
    }

    public void OnPointerDown(PointerEvent pointer) => Record(pointer, ETouchState.Pressed);
    public void OnPointerUp(PointerEvent pointer) => Record(pointer, ETouchState.Released);
    public void OnPointerClick(PointerEvent pointer) => Record(pointer, ETouchState.Click);
    public virtual void OnPointerExit(PointerEvent pointer) => Record(pointer, ETouchState.Exit);
    public void OnBeginDrag(PointerEvent pointer) => Record(pointer, ETouchState.BeginDrag);
    public void OnDrag(PointerEvent pointer) => Record(pointer, ETouchState.Drag);
    public void OnEndDrag(PointerEvent pointer) => Record(pointer, ETouchState.EndDrag);

    protected override void OnDestroyed() => Element = null;

    private void Record(PointerEvent pointer, ETouchState state)
    {
        // Drops callbacks that come before Build has set the element or after OnDestroyed has
        // cleared it.
        if (Element is null)
            return;

        var touches = Element.TouchEvents.List;
        touches.Add(new TouchEvent(pointer.Id, state, pointer.Position, pointer.Delta, pointer.Target));
        // Adding to the list does not by itself replace the component, so the extended list is
        // handed back through the element.
        Element.ReplaceTouchEvents(touches);
    }
}
