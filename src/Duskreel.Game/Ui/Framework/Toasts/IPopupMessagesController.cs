namespace Ui.PopupMessage;

/// <summary>Shows toasts, one after another.</summary>
public interface IPopupMessagesController
{
    void Show(LocalizationKey message);
    void Show(LocalizationKey message, Color color);

    /// <summary>Shows the message before any that wait, cutting short a toast of other words.</summary>
    void ShowImmediate(LocalizationKey message);

    void ShowImmediate(LocalizationKey message, Color color);
}
