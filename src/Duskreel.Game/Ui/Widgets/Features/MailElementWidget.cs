/*
 * Turns the element's mail state into the look of a button. Each state maps to a colour, a label
 * key and whether the button can be pressed.
 */
namespace Ecs.Ui.Widgets;

/// <summary>A parcel in the mail, whose button says whether there is room for it.</summary>
public sealed class MailElementWidget : ButtonWidget, IOnMailUiStateChangeEventListener
{
    /// <summary>
    /// Falls back to the widget's own button when the layout names no other.
    /// </summary>
    public UiButton MailButton { get => field ??= Button; init; }

    public required LocalizationBehaviour MailLabel { get; init; }

    public required Dictionary<EMailUiState, MailElementState> States { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnMailUiStateChangeEventListener(this);
        // Only a separate button is hooked up here, and its clicks reach the same OnClick.
        if (MailButton != Button)
            MailButton.Clicked += () => OnClick(element);
        return element;
    }

    public void OnChangeMailUiState(UiEntity element)
    {
        // States needs an entry for each value that can arrive, as a missing key throws.
        var state = States[element.MailUiState.Value];
        MailButton.Interactable = state.Active;
        MailButton.Image?.Color = state.ButtonColor;
        MailLabel.SetKey(state.ButtonLabelKey);
    }

    public sealed record MailElementState(Color ButtonColor, string ButtonLabelKey, bool Active);
}
