namespace Ecs.Ui;

/// <summary>A touchpad that passes presses and releases on to whatever lies beneath it, so that the world can be tapped.</summary>
public sealed class MultiplyClickedTouchpadWidget : TouchpadWidget, IPointerExitListener, IPointerClickListener
{
    private readonly List<SceneObject> _hits = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Beneath(pointer).FirstOrDefault()?.GetInParents<IPointerDownListener>()?.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Beneath(pointer).FirstOrDefault()?.GetInParents<IPointerUpListener>()?.OnPointerUp(pointer);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        foreach (var hit in Beneath(pointer))
            hit.GetInParents<IPointerExitListener>()?.OnPointerExit(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
    }

    private List<SceneObject> Beneath(PointerEvent pointer)
    {
        Runtime.Pointers.HitAll(pointer.Position, _hits);
        _hits.RemoveAll(hit => hit == Object || hit.Layer == Layer.IgnoreRaycast);
        return _hits;
    }
}
