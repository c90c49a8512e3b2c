/*
 * A map button that turns the state of its location into visibility, icon and colours. Build joins
 * the element to its parent under the location, registers the widget for three kinds of change and
 * adds the ids and keys derived from the location. After that OnChangeMapElement draws the hidden,
 * locked and marked states, while OnChangeOnSelected paints a separate set of graphics.
 */
namespace Halvex.Widgets;

public enum EMapMarkType { None, Normal, Locked, Selected, Completed }

/// <summary>A place on the map. Its element is named after its location.</summary>
public sealed class LocationButtonWidget
    : ButtonWidget, IOnLocalizationChangeEventListener, IOnSelectedUiChangeEventListener, IOnMapElementChangeEventListener
{
    public required LocationId Location { get; init; }
    public required UiImage Icon { get; init; }
    public required LocalizationBehaviour TextName { get; init; }
    public required SceneObject Mark { get; init; }
    public Graphic[] ColoredStatus { get; init; } = [];
    public Graphic[] ColoredSelected { get; init; } = [];

    /// <summary>For Normal, Locked and Selected.</summary>
    public required Dictionary<EMapMarkType, Style> StyleStates { get; init; }

    public Color2 SelectedColors { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.Join(parent, Location);
        element.AddOnLocalizationChangeEventListener(this);
        element.AddOnSelectedChangeEventListener(this);
        element.AddOnMapElementChangeEventListener(this);
        element.AddLocationId(Location);
        // The keys come from the location's text: one that prints as Mill gets Icon.Mill and
        // Mill.Name.
        element.AddIconId($"Icon.{Location}");
        element.AddLocalization($"{Location}.Name");
        return element;
    }

    public void OnChangeLocalization(UiEntity element) => TextName.SetKey(element.Localization.Value);

    public void OnChangeOnSelected(UiEntity element) => ColoredSelected.Paint(SelectedColors.Pick(element.IsSelected));

    public void OnChangeMapElement(UiEntity element)
    {
        var place = element.MapElement.Value;
        Object.IsActive = element.IsVisible = !place.Hidden;
        // A hidden place skips the style lookup and keeps its earlier icon, colours and mark until
        // it is shown again.
        if (place.Hidden)
            return;

        // Selection outranks the lock, so a place that is both takes the Selected style. A kind
        // missing from the dictionary throws.
        var style = StyleStates[element.IsSelected ? EMapMarkType.Selected : place.Locked ? EMapMarkType.Locked : EMapMarkType.Normal];
        ColoredStatus.Paint(style.StatusColor);
        Icon.Sprite = style.Icon;
        Mark.IsActive = place.HasMark;
    }

    public sealed record Style(Color StatusColor, Sprite? Icon = null);
}
