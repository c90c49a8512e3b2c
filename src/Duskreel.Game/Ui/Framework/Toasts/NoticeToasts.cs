namespace Ui.PopupMessage;

/// <summary>
/// Toasts that tell the player how things stand, rather than refuse what was asked: drawn in the cream of the game's own
/// words, so that the refusals' red keeps meaning no.
/// </summary>
public static class NoticeToasts
{
    public static void ShowNotice(this IPopupMessagesController toasts, LocalizationKey message, IUiColorsDatabase colors) =>
        toasts.ShowImmediate(message, colors.Get(EColorType.WhiteGreen).Color);
}
