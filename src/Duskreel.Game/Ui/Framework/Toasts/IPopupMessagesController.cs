namespace Ui.PopupMessage;

/// <summary>Shows toasts, one after another.</summary>
public interface IPopupMessagesController
{
    void Show(LocalizationKey message);
    void Show(LocalizationKey message, Color color);

    /// <summary>Shows the message after those that wait, cutting short the toast on show.</summary>
    void ShowImmediate(LocalizationKey message);

    void ShowImmediate(LocalizationKey message, Color color);
}
