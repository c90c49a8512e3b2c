namespace Ui.PopupMessage;

/// <summary>Shows toasts, one after another.</summary>
public interface IPopupMessagesController
{
    void Show(LocalizationKey message);
    void Show(LocalizationKey message, Color color);

    /// <summary>Also cuts the current toast short.</summary>
    void ShowImmediate(LocalizationKey message);

    void ShowImmediate(LocalizationKey message, Color color);
}
