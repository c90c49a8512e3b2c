namespace Duskreel.Hud;

/// <summary>Lists the mail, and moves a parcel into the pockets when all of it fits there.</summary>
[Install("Base")]
public sealed class MailModel(
    MailPresenter presenter,
    HudTopOrganizerPresenter organizer,
    IWindowOpener windows,
    MailElementPool pool,
    IStorage storage,
    IPlayerInventory inventory,
    SharedContextProvider shared,
    IPopupMessagesController toasts)
{
    public const int ShowArrowsElementsCount = 9;

    public void OnShow()
    {
        organizer.CurrentPanel.Value = EOrganizerButton.Mail;
        shared.Context.RemoveNoticeMark(ENoticeMarkType.Mail);
        foreach (var entry in storage.Items)
            presenter.MailElements.Value.Add(Create(entry));
        ShowCount();
    }

    public void OnHide()
    {
        organizer.CurrentPanel.Value = EOrganizerButton.None;
        foreach (var element in presenter.MailElements.Value)
            Release(element);
        presenter.MailElements.Value.Clear();
        presenter.MailElements.Fire();

        foreach (var entry in storage.Items)
            entry.IsNew = false;
        shared.Context.StorageEntity!.ReplaceStorage(storage.Items);
    }

    public void OnClose() => windows.RootWindow();

    public void OnClick(UiEntity element)
    {
        // The parcel is marked as one that does not fit; the tap is answered all the same.
        var record = element.ItemRecord.Value;
        if (!Fits(record))
        {
            toasts.ShowInventoryIsFull();
            return;
        }

        inventory.Add(record.Id, record.Quantity);
        storage.Remove(record);
        var elements = presenter.MailElements.Value;
        elements.Remove(element);
        Release(element);
        foreach (var other in elements)
            other.ReplaceMailUiState(GetMailUiState(other.ItemRecord.Value));
        presenter.MailElements.Value = elements;
        ShowCount();
    }

    // Arrows only while there is more than a page to go through, however few are left of what the mail opened with.
    private void ShowCount()
    {
        var count = presenter.MailElements.Value.Count;
        presenter.BlockArrowsVisibility.Value = count < ShowArrowsElementsCount;
        presenter.IsEmpty.Value = count == 0;
    }

    /// <summary>Only a parcel that fits whole can be taken, so only such a parcel offers to be.</summary>
    public EMailUiState GetMailUiState(IItemRecord record) => Fits(record) ? EMailUiState.CanTake : EMailUiState.NoSpace;

    private bool Fits(IItemRecord record) => inventory.GetAvailableSpace(record.Id) >= record.Quantity;

    private UiEntity Create(StorageEntry entry)
    {
        var element = pool.Get(presenter.PanelId.Value, presenter.ElementsContainer.Value!.RectTransform.Value);
        var record = new ItemRecord(entry.Id, entry.Quantity);
        element.ReplaceIconId(entry.Id.Value);
        element.ReplaceInt(entry.Quantity);
        element.ReplaceItemRecord(record);
        element.ReplaceBool(entry.IsNew);
        element.ReplaceMailUiState(GetMailUiState(record));
        element.ReplaceLocalization(new LocalizationKey($"{entry.Id}.Name"));
        element.SubscribeOnClicked(OnClick);
        return element;
    }

    private void Release(UiEntity element)
    {
        element.ClickedChangeEventListener.Values.Clear();
        pool.Return(element);
    }
}
