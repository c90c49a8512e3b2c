namespace Ecs.Ui.Widgets;

/// <summary>Gives a graphic its element's colour.</summary>
public sealed class ColorWidgetChild : AWidgetChild, IOnColorChangeEventListener
{
    [Shorthand] public Graphic Graphic { get => field ??= this.Part<Graphic>(); init; }

    public override void Build(UiEntity element) => element.AddOnColorChangeEventListener(this);

    public void OnChangeColor(UiEntity element) => Graphic.Color = element.Color.Value;
}

/// <summary>Shows its element's sprite, if there is one, in its element's colour.</summary>
public sealed class IconWidgetChild : AWidgetChild, IOnSpriteChangeEventListener, IOnColorChangeEventListener
{
    [Shorthand] public UiImage Image { get => field ??= this.Part<UiImage>(); init; }

    public override void Build(UiEntity element)
    {
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnColorChangeEventListener(this);
    }

    public void OnChangeSprite(UiEntity element) => Image.ShowOrHide(element.Sprite.Value);

    public void OnChangeColor(UiEntity element) => Image.Color = element.Color.Value;
}

/// <summary>Drives a group: the number is its alpha, and the switch says whether it stops the pointer. Not for buttons.</summary>
[Needs(typeof(UiGroup))]
public sealed class CanvasGroupWidgetChild
    : AWidgetChild, IOnFloatChangeEventListener, IOnInteractableChangeEventListener, IOnBoolChangeEventListener
{
    private UiGroup Group => Object.Require<UiGroup>();

    public override void Build(UiEntity element)
    {
        element.AddOnFloatChangeEventListener(this);
        element.AddOnInteractableChangeEventListener(this);
        element.AddOnBoolChangeEventListener(this);
        OnChangeInteractable(element);
    }

    public void OnChangeFloat(UiEntity element) => Group.Alpha = element.Float.Value;

    public void OnChangeInteractable(UiEntity element) => Group.Interactable = element.IsInteractable;

    public void OnChangeBool(UiEntity element) => Group.BlocksHits = element.Bool.Value;
}

/// <summary>Fades its group in or out, from the opposite end, as its element is ordered to.</summary>
[Needs(typeof(UiGroup))]
public sealed class FadeWidgetChild : AWidgetChild, IOnFadeChangeEventListener
{
    public override void Build(UiEntity element) => element.AddOnFadeChangeEventListener(this);

    public void OnChangeFade(UiEntity element)
    {
        var (group, fade) = (Object.Require<UiGroup>(), element.Fade);
        var to = fade.IsVisible ? 1f : 0;
        group.Alpha = 1 - to;
        Tweener.Kill(this);
        Tweener.Sequence().Wait(fade.Pause).Then(Tweener.Float(1 - to, to, fade.Duration, alpha => group.Alpha = alpha)).On(this);
    }
}

/// <summary>Gives its element the sound of a tap.</summary>
public sealed class SoundIdWidgetChild : AWidgetChild
{
    [Shorthand] public required SoundId Sound { get; init; }

    public override void Build(UiEntity element) => element.AddSoundId(Sound);
}
