namespace Duskreel.Items;

public static class InventoryToasts
{
    public static void ShowInventoryIsFull(this IPopupMessagesController toasts) =>
        toasts.Show(new LocalizationKey("Ui.Message.InventoryIsFull"));
}
