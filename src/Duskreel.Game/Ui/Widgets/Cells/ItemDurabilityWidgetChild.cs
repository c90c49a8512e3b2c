/*
 * Draws an element's number as the fill of a durability bar and as one of two background colours,
 * while the element's switch shows or hides the bar's container.
 */
namespace Ecs.Ui;

/// <summary>A bar for the durability left, and another background once none is.</summary>
public sealed class ItemDurabilityWidgetChild : AWidgetChild, IOnFloatChangeEventListener, IOnBoolChangeEventListener
{
    public required Graphic Background { get; init; }
    public required Color SoundColor { get; init; }
    public required Color WornOutColor { get; init; }
    public required UiImage DurabilityBar { get; init; }
    public required SceneObject DurabilityContainer { get; init; }

    public override void Build(UiEntity element)
    {
        element.AddOnFloatChangeEventListener(this);
        element.AddOnBoolChangeEventListener(this);
    }

    public void OnChangeBool(UiEntity element) => DurabilityContainer.IsActive = element.Bool.Value;

    public void OnChangeFloat(UiEntity element)
    {
        DurabilityBar.FillAmount = element.Float.Value;
        // The switch plays no part here: 0.01 still gives SoundColor, and 0 or less gives
        // WornOutColor.
        Background.Color = element.Float.Value > 0 ? SoundColor : WornOutColor;
    }
}
