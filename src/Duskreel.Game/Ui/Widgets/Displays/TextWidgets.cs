/*
 * Both widgets copy one value of their element into a text part. Build registers the widget as a
 * listener on the element that the base class made, and each later change rewrites the whole text
 * from that element.
 */
namespace Halvex.Widgets;

/// <summary>Shows its element's string as it stands.</summary>
public sealed class LabelWidget : AWidget, IOnStringChangeEventListener
{
    /// <summary>
    /// Looked up on the first read and then kept, unless an initialiser has already set it.
    /// </summary>
    [Shorthand] public UiText Text { get => field ??= this.Part<UiText>(); init; }

    public override EUiType Type => EUiType.Label;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnStringChangeEventListener(this);
        return element;
    }

    public void OnChangeString(UiEntity element) => Text.Text = element.String.Value;
}

/// <summary>Shows its element's remaining time.</summary>
public sealed class TimerWidget : RectWidget, IOnTimeChangeEventListener
{
    [Shorthand] public UiText Text { get => field ??= this.Part<UiText>(); init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnTimeChangeEventListener(this);
        return element;
    }

    public void OnChangeTime(UiEntity element) => Text.Text = $"{element.Time.Value}";
}
