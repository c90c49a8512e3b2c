/*
 * Binds a recipe card to an element, filling its texts from the element's list of keys and styling
 * it by selection.
 */
namespace Ecs.Ui.Widgets;

/// <summary>A recipe in a station's list.</summary>
public sealed class StationBlueprintButtonScrollWidget : ACardScrollWidget, IOnLocalizationsChangeEventListener
{
    public required LocalizationBehaviour[] LocalizedTexts { get; init; }

    public required Graphic TimerTextGraphic { get; init; }

    public override void Bind(UiEntity element)
    {
        base.Bind(element);
        element.AddOnLocalizationsChangeEventListener(this);
        // Fills the texts at once, without waiting for the keys to change.
        OnChangeLocalizations(element);
    }

    public override void Unbind(UiEntity element)
    {
        base.Unbind(element);
        element.RemoveOnLocalizationsChangeEventListener();
    }

    public void OnChangeLocalizations(UiEntity element) => LocalizedTexts.SetKeys(element.Localizations.Values);

    /// <summary>
    /// ApplyStyle both styles the card and returns the style, whose TimerColor goes to the timer
    /// text.
    /// </summary>
    public override void OnChangeOnSelected(UiEntity element) =>
        TimerTextGraphic.Color = ApplyStyle(element.IsSelected).TimerColor;
}
