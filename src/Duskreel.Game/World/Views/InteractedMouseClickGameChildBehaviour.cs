namespace Duskreel.World;

/// <summary>Turns a tap on an agent's collider into its click.</summary>
public sealed class InteractedMouseClickGameChildBehaviour
    : AGameChildBehaviour, IPointerDownListener, IPointerUpListener, IPointerExitListener
{
    /// <summary>A pointer that moved this many pixels was looking around, not tapping.</summary>
    private const float DragPixels = 20;

    private GameEntity? _agent;
    private Vector2? _pressedAt;

    public override void Link(GameEntity entity) => _agent = entity;

    public void OnPointerDown(PointerEvent pointer) => _pressedAt = pointer.Position;

    public void OnPointerExit(PointerEvent pointer) => _pressedAt = null;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_pressedAt is { } start && Vector2.Distance(start, pointer.Position) < DragPixels) _agent?.IsClicked = true;
        _pressedAt = null;
    }
}
