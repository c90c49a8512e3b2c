namespace Halvex.Widgets;

/// <summary>Puts a scrollbar where its element's number says. The player's scrolling is not written back.</summary>
public sealed class ScrollbarWidget : RectWidget, Ecs.Ui.IOnFloatChangeEventListener
{
    [Shorthand] public UiScrollbar Scrollbar { get => field ??= this.Part<UiScrollbar>(); init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnFloatChangeEventListener(this);
        return element;
    }

    public void OnChangeFloat(UiEntity element) => Scrollbar.Value = element.Float.Value;
}

/// <summary>Keeps a slider and its element's number equal, whichever of them is changed.</summary>
public sealed class SliderWidget : RectWidget, Ecs.Ui.IOnFloatChangeEventListener
{
    private bool _isFollowing;

    [Shorthand] public UiSlider Slider { get => field ??= this.Part<UiSlider>(); init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnFloatChangeEventListener(this);
        Slider.Changed += value =>
        {
            if (!_isFollowing)
                element.ReplaceFloat(value);
        };
        return element;
    }

    public void OnChangeFloat(UiEntity element)
    {
        _isFollowing = true;
        Slider.Value = element.Float.Value;
        _isFollowing = false;
    }
}
