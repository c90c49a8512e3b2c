namespace Ecs.Ui;

/// <summary>A recipe in a station's list.</summary>
public sealed class StationBlueprintButtonWidget
    : ButtonWidget, IOnSpriteChangeEventListener, IOnLocalizationsChangeEventListener, IOnSelectedUiChangeEventListener
{
    public required UiImage Icon;
    public List<Graphic> BorderElements = [];
    public List<Graphic> BackgroundElements = [];

    /// <summary>In the order of the element's keys.</summary>
    public List<LocalizationBehaviour> LocalizedTexts = [];

    public required Graphic TimerTextGraphic;
    public required Style Unselected;
    public required Style Selected;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddLocalizations([]);
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnLocalizationsChangeEventListener(this);
        element.AddOnSelectedChangeEventListener(this);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.ShowSpriteOf(element);

    public void OnChangeLocalizations(UiEntity element)
    {
        var keys = element.Localizations.Values;
        for (var index = 0; index < keys.Count; index++) LocalizedTexts[index].SetKey(keys[index]);
    }

    public void OnChangeOnSelected(UiEntity element)
    {
        var style = element.IsSelected ? Selected : Unselected;
        foreach (var border in BorderElements) border.Color = style.BorderColor;
        foreach (var background in BackgroundElements) background.Color = style.BackColor;
        TimerTextGraphic.Color = style.TimerColor;
    }

    public sealed record Style(Color BackColor, Color BorderColor, Color TimerColor);
}
