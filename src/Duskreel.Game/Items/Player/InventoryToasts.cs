namespace Duskreel.Items;

public static class InventoryToasts
{
    // Each refused tap is answered at once, not after the answer to the last, which is in the same words.
    public static void ShowInventoryIsFull(this IPopupMessagesController toasts) =>
        toasts.ShowImmediate(new LocalizationKey("Ui.Message.InventoryIsFull"));
}
