/*
 * Fades the tint of the target graphics to follow the pointer and the control on the same object.
 * Update polls the control and keeps the state last seen in _isInteractable, which RestingColor
 * and the press handler read. FadeTo starts the fades, and Rest also completes them within the
 * same call.
 */
namespace Halvex.Widgets;

/// <summary>Tints images by the state of the control on its object: pressed, disabled or neither.</summary>
public sealed class ColorTint : Behaviour, IPointerDownListener, IPointerUpListener, IPointerExitListener
{
    private const float Grey = 200 / 255f;

    private bool _isInteractable;

    [Shorthand] public Graphic[] Targets { get; init; } = [];

    public Color NormalColor { get; init; } = Color.White;
    public Color PressedColor { get; init; } = new(Grey, Grey, Grey);
    public Color DisabledColor { get; init; } = new(Grey, Grey, Grey, 128 / 255f);
    public float Fade { get; init; } = 0.1f;

    private Control Control => field ??= this.Part<Control>();

    private Color RestingColor => _isInteractable ? NormalColor : DisabledColor;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isInteractable)
            FadeTo(PressedColor);
    }

    public void OnPointerUp(PointerEvent pointer) => FadeTo(RestingColor);

    public void OnPointerExit(PointerEvent pointer) => Rest();

    protected override void OnCreated() => _isInteractable = Control.Interactable;

    protected override void OnEnabled() => Rest();

    protected override void Update()
    {
        if (_isInteractable == Control.Interactable)
            return;

        _isInteractable = Control.Interactable;
        FadeTo(RestingColor);
    }

    private void Rest()
    {
        FadeTo(RestingColor);
        // Completing the fades just begun puts the colour in place at once, so a control that is
        // enabled again does not fade out of an old press.
        Tweener.Complete(this);
    }

    private void FadeTo(Color color)
    {
        // Running fades of this object go first, or an old and a new one would both write the same
        // tint.
        Tweener.Kill(this);
        foreach (var target in Targets)
            Tweener.To(() => target.Tint, tint => target.Tint = tint, color, Fade).On(this);
    }
}
