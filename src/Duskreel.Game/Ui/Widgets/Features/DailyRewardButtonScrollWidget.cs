/*
 * Ties a reward card to whichever element it is bound to at the moment. Bind registers for the
 * header key and the switch, and Unbind takes both registrations off again. The switch drives the
 * card's style and its button container, while selection drives only the marks.
 */
namespace Ecs.Ui.Widgets;

/// <summary>A day's card. Its switch is on while the reward can be taken, and it is selected once it has been.</summary>
public sealed class DailyRewardButtonScrollWidget
    : ACardScrollWidget, IOnLocalizationChangeEventListener, IOnBoolChangeEventListener
{
    public required LocalizationBehaviour HeaderText { get; init; }

    public required SceneObject GetButtonContainer { get; init; }

    public Graphic[] MarkElements { get; init; } = [];

    public override void Bind(UiEntity element)
    {
        base.Bind(element);
        element.AddOnLocalizationChangeEventListener(this);
        element.AddOnBoolChangeEventListener(this);
        // Both handlers are called by hand, so the card shows this element's values at once
        // instead of waiting for a change.
        OnChangeLocalization(element);
        OnChangeBool(element);
    }

    public override void Unbind(UiEntity element)
    {
        base.Unbind(element);
        element.RemoveOnLocalizationChangeEventListener();
        element.RemoveOnBoolChangeEventListener();
    }

    public void OnChangeLocalization(UiEntity element) => HeaderText.SetKey(element.Localization.Value);

    public void OnChangeBool(UiEntity element)
    {
        ApplyStyle(element.Bool.Value);
        GetButtonContainer.IsActive = element.Bool.Value;
    }

    /// <summary>
    /// The style isn't touched here, because OnChangeBool picks it from the switch.
    /// </summary>
    public override void OnChangeOnSelected(UiEntity element)
    {
        foreach (var mark in MarkElements)
            mark.Enabled = element.IsSelected;
    }
}
