namespace Ecs.Ui.Widgets;

/// <summary>An add-on that shows its element's switch.</summary>
public abstract class ABoolWidgetChild : AWidgetChild, IOnBoolChangeEventListener
{
    public override void Build(UiEntity element) => element.AddOnBoolChangeEventListener(this);

    public void OnChangeBool(UiEntity element) => Show(element.Bool.Value);

    protected abstract void Show(bool isOn);
}

/// <summary>Gives a graphic one of two colours.</summary>
public sealed class ActiveColorWidgetChild : ABoolWidgetChild
{
    public Graphic Graphic { get => field ??= this.Part<Graphic>(); init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }

    protected override void Show(bool isOn) => Graphic.Color = isOn ? ActiveColor : InactiveColor;
}

/// <summary>Gives a text one of two colours.</summary>
public sealed class TextBooleanColorWidgetChild : ABoolWidgetChild
{
    public UiText Text { get => field ??= this.Part<UiText>(); init; }
    public required Color EnabledColor { get; init; }
    public required Color DisabledColor { get; init; }

    protected override void Show(bool isOn) => Text.Color = isOn ? EnabledColor : DisabledColor;
}

/// <summary>Shows an object while the switch is on.</summary>
public sealed class VisibleBooleanWidgetChild : ABoolWidgetChild
{
    [Shorthand] public required SceneObject Target { get; init; }

    protected override void Show(bool isOn) => Target.IsActive = isOn;
}

/// <summary>Gives an icon and some graphics one of two looks.</summary>
public sealed class CheckboxWidgetChild : ABoolWidgetChild
{
    public required UiImage Icon { get; init; }
    public Graphic[] Colored { get; init; } = [];
    public required CheckboxStyle On { get; init; }
    public required CheckboxStyle Off { get; init; }

    protected override void Show(bool isOn)
    {
        var style = isOn ? On : Off;
        Icon.Sprite = style.Icon;
        Colored.Paint(style.Color);
    }

    public sealed record CheckboxStyle(Color Color, Sprite? Icon = null);
}
