namespace Ecs.Ui;

/// <summary>A bar for the durability left, and another background once none is.</summary>
public sealed class ItemDurabilityWidgetChild : AWidgetChild, IOnFloatChangeEventListener, IOnBoolChangeEventListener
{
    public required Graphic Background;
    public required Color SoundColor;
    public required Color WornOutColor;
    public required UiImage DurabilityBar;
    public required SceneObject DurabilityContainer;

    public override void Build(UiEntity element)
    {
        element.AddOnFloatChangeEventListener(this);
        element.AddOnBoolChangeEventListener(this);
    }

    public void OnChangeBool(UiEntity element) => DurabilityContainer.IsActive = element.Bool.Value;

    public void OnChangeFloat(UiEntity element)
    {
        DurabilityBar.FillAmount = element.Float.Value;
        Background.Color = element.Float.Value > 0 ? SoundColor : WornOutColor;
    }
}
