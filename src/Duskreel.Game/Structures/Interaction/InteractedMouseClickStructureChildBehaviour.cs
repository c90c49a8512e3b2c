namespace Duskreel.Structures;

/// <summary>
/// Turns a finger's tap on what is drawn of the structure, or just past its edge, into its click, as the crosshair's is;
/// its colliders, larger than what is drawn, only catch the finger. Says from how far it may be used.
/// </summary>
[ContentName("Tappable")]
public sealed class InteractedMouseClickStructureChildBehaviour
    : AStructureChildBehaviour, IPointerDownListener, IPointerUpListener, IPointerExitListener
{
    [Inject] private CrosshairAim _aim = null!;

    [Authored] private EType _type = EType.ClickWithCheckOffset;
    [Authored, Shorthand] private float _clickRadius = 0;

    private readonly TapGesture _tap = new();
    private StructureEntity? _entity;

    public enum EType { Click, ClickWithCheckOffset }

    public StructureEntity? Entity => _entity;

    public override void Link(StructureEntity entity)
    {
        _entity = entity;
        entity.AddInteractDistance(_clickRadius);
        entity.AddTapShape(Structure.Own<HighlightStructureChildBehaviour>() is [var highlight, ..] ? highlight.Meshes : Structure.Own<Renderer>());
    }

    public void OnPointerDown(PointerEvent pointer) => _tap.Press(pointer);

    public void OnPointerExit(PointerEvent pointer) => _tap.Cancel();

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_tap.Release(pointer, mayMove: _type == EType.Click) && _aim.Find(at: pointer.Position).Structure == _entity) _entity?.IsClicked = true;
    }
}

/// <summary>Turns a press of a button into the structure's click.</summary>
[ContentName("UseButton")]
public sealed class InteractedButtonStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private UiButton _button = null!;

    public override void Link(StructureEntity entity) => _button.Clicked += () => entity.IsClicked = true;
}
