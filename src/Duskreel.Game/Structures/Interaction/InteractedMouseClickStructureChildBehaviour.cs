namespace Duskreel.Structures;

/// <summary>Turns a tap on any collider of the structure into its click, and says from how far it may be used.</summary>
[ContentName("Tappable")]
public sealed class InteractedMouseClickStructureChildBehaviour
    : AStructureChildBehaviour, IPointerDownListener, IPointerUpListener, IPointerExitListener
{
    /// <summary>A pointer that moved this many pixels was looking around, not tapping.</summary>
    private const float DragPixels = 20;

    [Authored] private EType _type = EType.ClickWithCheckOffset;
    [Authored, Shorthand] private float _clickRadius = 0;

    private StructureEntity? _entity;
    private Vector2? _pressedAt;

    public enum EType { Click, ClickWithCheckOffset }

    public override void Link(StructureEntity entity)
    {
        _entity = entity;
        entity.AddInteractDistance(_clickRadius);
    }

    public void OnPointerDown(PointerEvent pointer) => _pressedAt = pointer.Position;

    public void OnPointerExit(PointerEvent pointer) => _pressedAt = null;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_pressedAt is not { } start || _entity is null)
            return;

        _pressedAt = null;
        if (_type == EType.Click || Vector2.DistanceSquared(start, pointer.Position) < DragPixels * DragPixels)
            _entity.IsClicked = true;
    }
}

/// <summary>Turns a press of a button into the structure's click.</summary>
[ContentName("UseButton")]
public sealed class InteractedButtonStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private UiButton _button = null!;

    public override void Link(StructureEntity entity) => _button.Clicked += () => entity.IsClicked = true;
}
