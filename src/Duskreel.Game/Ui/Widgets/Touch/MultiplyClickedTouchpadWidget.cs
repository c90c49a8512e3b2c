namespace Ecs.Ui;

/// <summary>
/// A touchpad that passes presses and releases on to whatever lies beneath it, so that the world can be tapped. A thing
/// hears the release only if the same finger pressed it and is still over it; a finger that slides off it is said to leave.
/// </summary>
public sealed class MultiplyClickedTouchpadWidget : TouchpadWidget, IPointerExitListener, IPointerClickListener
{
    private readonly List<SceneObject> _hits = [];
    private readonly Dictionary<int, IPointerDownListener> _pressed = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        LetGo(pointer);
        if (Beneath(pointer).FirstOrDefault()?.GetInParents<IPointerDownListener>() is not { } pressed)
            return;

        _pressed[pointer.Id] = pressed;
        pressed.OnPointerDown(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (_pressed.TryGetValue(pointer.Id, out var pressed) && Under(pointer) != pressed)
            LetGo(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!_pressed.TryGetValue(pointer.Id, out var pressed))
            return;

        if (Under(pointer) == pressed && pressed is IPointerUpListener released)
        {
            _pressed.Remove(pointer.Id);
            released.OnPointerUp(pointer);
        }
        else
        {
            LetGo(pointer);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        LetGo(pointer);
        foreach (var hit in Beneath(pointer))
            hit.GetInParents<IPointerExitListener>()?.OnPointerExit(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var id in _pressed.Keys.ToList())
            LetGo(new PointerEvent(id, default, default, null));
    }

    // Tells the thing a finger pressed that the finger has left it.
    private void LetGo(PointerEvent pointer)
    {
        if (_pressed.Remove(pointer.Id, out var pressed))
            (pressed as IPointerExitListener)?.OnPointerExit(pointer);
    }

    private object? Under(PointerEvent pointer) => Beneath(pointer).FirstOrDefault()?.GetInParents<IPointerUpListener>();

    private List<SceneObject> Beneath(PointerEvent pointer)
    {
        Runtime.Pointers.HitAll(pointer.Position, _hits);
        _hits.RemoveAll(hit => hit == Object || hit.Layer == Layer.IgnoreRaycast);
        return _hits;
    }
}
