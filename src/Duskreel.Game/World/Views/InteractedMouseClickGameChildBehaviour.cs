/*
 * Feeds pointer events to a tap gesture, which a pointer leaving the collider cancels, and marks
 * the linked agent as clicked when a release completes a tap.
 */
namespace Duskreel.World;

/// <summary>Turns a tap on an agent's collider into its click.</summary>
public sealed class InteractedMouseClickGameChildBehaviour
    : AGameChildBehaviour, IPointerDownListener, IPointerUpListener, IPointerExitListener
{
    private readonly TapGesture _tap = new();
    private GameEntity? _agent;

    public GameEntity? Agent => _agent;

    public override void Link(GameEntity entity) => _agent = entity;

    public void OnPointerDown(PointerEvent pointer) => _tap.Press(pointer);

    public void OnPointerExit(PointerEvent pointer) => _tap.Cancel();

    public void OnPointerUp(PointerEvent pointer)
    {
        // Until Link has run there is no agent, and a tap does nothing.
        if (_tap.Release(pointer)) _agent?.IsClicked = true;
    }
}
