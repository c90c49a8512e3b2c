namespace Ecs.Ui.Widgets;

/// <summary>An add-on that writes into one text.</summary>
public abstract class ATextWidgetChild : AWidgetChild
{
    [Shorthand] public UiText Text { get => field ??= this.Part<UiText>(); init; }
}

/// <summary>Shows its element's string.</summary>
public sealed class LabelWidgetChild : ATextWidgetChild, IOnStringChangeEventListener
{
    public override void Build(UiEntity element) => element.AddOnStringChangeEventListener(this);

    public void OnChangeString(UiEntity element) => Text.Text = element.String.Value;
}

/// <summary>Shows its element's whole number, if that is more than one.</summary>
public sealed class QuantityLabelWidgetChild : ATextWidgetChild, IOnIntChangeEventListener
{
    public override void Build(UiEntity element) => element.AddOnIntChangeEventListener(this);

    public void OnChangeInt(UiEntity element) => Text.ShowQuantity(element.Int.Value);
}

/// <summary>Shows its element's remaining time.</summary>
public class TimerWidgetChild : ATextWidgetChild, IOnTimeChangeEventListener
{
    public override void Build(UiEntity element) => element.AddOnTimeChangeEventListener(this);

    public void OnChangeTime(UiEntity element) => Text.Text = $"{element.Time.Value}";
}

/// <summary>
/// Shows its element's time or string, whichever came last, unless the label's type is none. A string that is a text key
/// shows in the player's language, and follows a change of it.
/// </summary>
public sealed class CustomLabelWidgetChild : TimerWidgetChild, IOnStringChangeEventListener, IOnCustomLabelTypeChangeEventListener
{
    private UiEntity? _element;

    public required SceneObject Container { get; init; }

    public override void Build(UiEntity element)
    {
        base.Build(element);
        element.AddOnStringChangeEventListener(this);
        element.AddOnCustomLabelTypeChangeEventListener(this);
    }

    public void OnChangeString(UiEntity element)
    {
        _element = element;
        ShowString();
    }

    protected override void OnEnabled()
    {
        Runtime.Localizer.Changed += ShowString;
        ShowString();
    }

    protected override void OnDisabled() => Runtime.Localizer.Changed -= ShowString;

    private void ShowString()
    {
        if (_element is not { HasString: true, HasCustomLabelType: true } element || element.CustomLabelType.Value != ECustomLabel.String) return;
        var value = element.String.Value;
        Text.Text = Runtime.Localizer.Has(value) ? Runtime.Localizer.Find(value) : value;
    }

    public void OnChangeCustomLabelType(UiEntity element) => Container.IsActive = element.CustomLabelType.Value != ECustomLabel.None;
}
