/*
 * Views for list entries that can be tapped, which are bound to one entity after another and make
 * none themselves. While bound, the button's taps go to the entity and the entity's interactable
 * state goes to the button; the card adds an icon and a choice of two styles. Bind and Unbind must
 * be paired, and each override calls its base, so that the listeners added for one entity are
 * taken off before the view serves the next.
 */
namespace Ecs.Ui.Widgets;

/// <summary>An entry of a list that can be tapped.</summary>
[Needs(typeof(UiButton))]
public class ButtonScrollWidget : AScrollElement, IOnInteractableChangeEventListener
{
    private UiEntity? _element;

    /// <summary>The button on its own object, unless another is given.</summary>
    public UiButton Button { get => field ??= Object.Require<UiButton>(); init; }

    public override void Bind(UiEntity element)
    {
        base.Bind(element);
        _element = element;
        // Here the button's current state is written to the entity; later changes run the other
        // way, through OnChangeInteractable.
        element.IsInteractable = Button.Interactable;
        element.AddOnInteractableChangeEventListener(this);
    }

    public override void Unbind(UiEntity element)
    {
        base.Unbind(element);
        _element = null;
        element.RemoveOnInteractableChangeEventListener();
    }

    public void OnChangeInteractable(UiEntity element) => Button.Interactable = element.IsInteractable;

    /// <summary>
    /// The handler reads the field at the moment of the tap, so one subscription serves each entity
    /// in turn, and a tap after Unbind does nothing.
    /// </summary>
    protected override void OnCreated() => Button.Clicked += () => _element?.IsClicked = true;
}

public sealed record CardStyle(Color BackColor, Color BorderColor, Color TimerColor = default);

/// <summary>An entry with an icon, whose border and background show whether it stands out.</summary>
public abstract class ACardScrollWidget : ButtonScrollWidget, IOnSpriteChangeEventListener, IOnSelectedUiChangeEventListener
{
    public required UiImage Icon { get; init; }

    public Graphic[] BorderElements { get; init; } = [];

    public Graphic[] BackgroundElements { get; init; } = [];

    public required CardStyle Unselected { get; init; }

    public required CardStyle Selected { get; init; }

    public override void Bind(UiEntity element)
    {
        base.Bind(element);
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnSelectedChangeEventListener(this);
        // Drawn at once from the entity, since a reused view still carries the icon and colours of
        // its previous entry.
        OnChangeSprite(element);
        OnChangeOnSelected(element);
    }

    public override void Unbind(UiEntity element)
    {
        base.Unbind(element);
        element.RemoveOnSpriteChangeEventListener();
        element.RemoveOnSelectedChangeEventListener();
    }

    public void OnChangeSprite(UiEntity element) => Icon.ShowOrHide(element.HasSprite ? element.Sprite.Value : null);

    public abstract void OnChangeOnSelected(UiEntity element);

    /// <summary>
    /// Returns the chosen style so that a subclass can apply what is not painted here, such as
    /// TimerColor.
    /// </summary>
    protected CardStyle ApplyStyle(bool isSelected)
    {
        var style = isSelected ? Selected : Unselected;
        BorderElements.Paint(style.BorderColor);
        BackgroundElements.Paint(style.BackColor);
        return style;
    }
}
