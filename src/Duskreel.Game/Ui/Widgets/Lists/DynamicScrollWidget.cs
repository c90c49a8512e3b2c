namespace Ecs.Ui.Widgets;

/// <summary>Shows its element's entities in a recycling list. The whole number is an index to scroll to.</summary>
public sealed class DynamicScrollWidget : RectWidget, IOnScrollElementsChangeEventListener, IOnIntChangeEventListener
{
    private DynamicScrollRect Scroll => field ??= this.Part<DynamicScrollRect>();

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnScrollElementsChangeEventListener(this);
        element.AddOnIntChangeEventListener(this);
        return element;
    }

    public void OnChangeScrollElements(UiEntity element)
    {
        Scroll.ScrollContent.ClearContent();
        Scroll.ScrollContent.InitScrollContent(element.ScrollElements.Values);

        // The list keeps its position, which may be far from the first lines.
        if (Scroll.Scrolled > 0)
            Scroll.UpdateItems(forward: true);
    }

    public void OnChangeInt(UiEntity element) => Scroll.StartFocus(element.Int.Value);
}
