namespace Duskreel.Hud;

/// <summary>Marks the mail button when something has gone to the mail.</summary>
[Install("Game")]
public sealed class StorageNoticeMarkShowSystem(SharedContextProvider shared) : AGiveItemsToStorageListener
{
    public override void OnGive(List<IItemRecord> items) => shared.Context.SetNoticeMark(ENoticeMarkType.Mail);
}

/// <summary>Tells the player that what did not fit his pockets has gone to the mail.</summary>
[Install("Game")]
public sealed class StoragePopupMessageShowSystem(IPopupMessagesController toasts) : AGiveItemsToStorageListener
{
    public override void OnGive(List<IItemRecord> items) => toasts.Show(new LocalizationKey("Ui.Mail.SentToMail.Label"));
}
