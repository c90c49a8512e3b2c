/*
 * A button that draws what its element holds of a recipe: a sprite, a list of text keys and
 * whether it is selected. Build gives the element an empty key list and registers the widget for
 * the three changes, and each handler then redraws its own part from the element.
 */
namespace Ecs.Ui;

/// <summary>A recipe in a station's list.</summary>
public sealed class StationBlueprintButtonWidget
    : ButtonWidget, IOnSpriteChangeEventListener, IOnLocalizationsChangeEventListener, IOnSelectedUiChangeEventListener
{
    public required UiImage Icon { get; init; }
    public Graphic[] BorderElements { get; init; } = [];
    public Graphic[] BackgroundElements { get; init; } = [];

    /// <summary>In the order of the element's keys.</summary>
    public List<LocalizationBehaviour> LocalizedTexts { get; init; } = [];

    public required Graphic TimerTextGraphic { get; init; }
    public required Style Unselected { get; init; }
    public required Style Selected { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddLocalizations([]);
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnLocalizationsChangeEventListener(this);
        element.AddOnSelectedChangeEventListener(this);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.ShowOrHide(element.Sprite.Value);

    public void OnChangeLocalizations(UiEntity element)
    {
        var keys = element.Localizations.Values;
        // The keys set the count: two keys with three texts leave the third text as it was, while
        // more keys than texts throw.
        for (var index = 0; index < keys.Count; index++) LocalizedTexts[index].SetKey(keys[index]);
    }

    public void OnChangeOnSelected(UiEntity element)
    {
        // Each call overwrites all three colours, so going back to Unselected needs no memory of
        // what was there before.
        var style = element.IsSelected ? Selected : Unselected;
        BorderElements.Paint(style.BorderColor);
        BackgroundElements.Paint(style.BackColor);
        TimerTextGraphic.Color = style.TimerColor;
    }

    public sealed record Style(Color BackColor, Color BorderColor, Color TimerColor);
}
