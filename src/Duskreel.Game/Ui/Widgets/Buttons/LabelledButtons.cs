/*
 * Copies an element's string into a button's text and, in the derived class, its sprite into an
 * icon. Each Build lets its base set up the button first, then registers the widget on the element
 * that came back.
 */
namespace Halvex.Widgets;

/// <summary>A button that shows its element's string.</summary>
public class ButtonWithLabelWidget : ButtonWidget, IOnStringChangeEventListener
{
    public UiText Text { get => field ??= this.Part<UiText>(); init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnStringChangeEventListener(this);
        return element;
    }

    public void OnChangeString(UiEntity element) => Text.Text = element.String.Value;
}

/// <summary>A button that shows its element's string and sprite.</summary>
public sealed class ButtonWithLabelAndImageWidget : ButtonWithLabelWidget, Ecs.Ui.IOnSpriteChangeEventListener
{
    public required UiImage Icon { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnSpriteChangeEventListener(this);
        return element;
    }

    /// <summary>
    /// Assigns even a null sprite and leaves the icon's object as active as it was.
    /// </summary>
    public void OnChangeSprite(UiEntity element) => Icon.Sprite = element.Sprite.Value;
}
