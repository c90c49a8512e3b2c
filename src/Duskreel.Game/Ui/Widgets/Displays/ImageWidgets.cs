/*
 * Binds an element's sprite, number or vector to an image. Each Build registers its widget after
 * the base has built the element, and the OnChange methods then write the new value straight to
 * the image or its object. The filled and movable kinds inherit the sprite handling, while the
 * gradient one extends RectWidget and only changes a colour.
 */
namespace Halvex.Widgets;

/// <summary>Shows its element's sprite.</summary>
public class ImageWidget : AWidget, Ecs.Ui.IOnSpriteChangeEventListener
{
    /// <summary>
    /// Unless an initializer sets it, the image is looked up on the first read and then kept.
    /// </summary>
    [Shorthand] public UiImage Icon { get => field ??= this.Part<UiImage>(); init; }

    public override EUiType Type => EUiType.Icon;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnSpriteChangeEventListener(this);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.Sprite = element.Sprite.Value;
}

/// <summary>An image that is filled as far as its element's number says.</summary>
public sealed class FilledImageWidget : ImageWidget, Ecs.Ui.IOnFloatChangeEventListener
{
    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnFloatChangeEventListener(this);
        return element;
    }

    public void OnChangeFloat(UiEntity element) => Icon.FillAmount = element.Float.Value;
}

/// <summary>An image that stands at its element's vector, in screen pixels.</summary>
public sealed class MovableImageWidget : ImageWidget, IOnVector2ChangeEventListener
{
    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        // Seeds the vector with the object's present position, so that the element holds a true
        // place before anything moves it.
        element.AddVector2(Object.Position.AsVector2());
        element.AddOnVector2ChangeEventListener(this);
        return element;
    }

    /// <summary>
    /// The vector has no depth, so each move also sets z to 0.
    /// </summary>
    public void OnChangeVector2(UiEntity element) => Object.Position = new Vector3(element.Vector2.Value, 0);
}

/// <summary>Colours an image from a ramp, at its element's number.</summary>
public sealed class GradientChangeColorWidget : RectWidget, Ecs.Ui.IOnFloatChangeEventListener
{
    public required Gradient Gradient { get; init; }

    public UiImage Image { get => field ??= this.Part<UiImage>(); init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnFloatChangeEventListener(this);
        return element;
    }

    public void OnChangeFloat(UiEntity element) => Image.Color = Gradient.Evaluate(element.Float.Value);
}
