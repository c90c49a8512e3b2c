namespace Ui.Popup;

/// <summary>Builds the common dialog by chained calls, from <c>Create</c> to <see cref="Show"/>.</summary>
public interface IPopupController
{
    IPopupController Create(string header);
    IPopupController Create(string header, string description, params string[] arguments);
    IPopupController SetDescription(string key, params string[] arguments);
    IPopupController SetTimer(string caption, long endTimestamp);
    IPopupController AddButton(PopupButtonEntry button);

    /// <summary>Runs when the close button is clicked, before the dialog closes.</summary>
    IPopupController AddCloseAction(Action action);

    IPopupController HideCloseButton();
    void Show();
}
