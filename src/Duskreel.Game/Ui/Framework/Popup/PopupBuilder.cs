namespace Ui.Popup;

[InstallUiPrefab("Game")]
public sealed class PopupBuilder(PopupPresenter presenter, PopupModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        var (countdown, close) = (Find("DescriptionContainer"), Find("CloseButton"));
        presenter.PanelId.Value = panel.Id.Value;
        presenter.ButtonsContainer.Value = Find("ButtonsContainer").RectTransform.Value;
        presenter.Header.AddListener(Find("HeaderText").Localize);
        presenter.Description.AddListener(Find("DescriptionText").Localize);
        presenter.TimerDescription.AddListener(Find("DescriptionHeaderText").Localize);
        presenter.EndTime.AddListener(end => countdown.IsVisible = end > 0);
        presenter.EndTime.AddListener(Find("TimerLabel").ReplaceEndTime);
        presenter.IsVisibleCloseButton.AddListener(close.SetVisible);
        close.SubscribeOnClicked(presenter.OnCloseClicked.Fire);

        // A dialog shown over another takes its place without the panel showing anew, and is as unread.
        var wait = panel.RectTransform.Value.Object.Get<KeysWait>();
        presenter.Buttons.AddListener(_ => wait?.Begin());
    }

    protected override void BindModels()
    {
        presenter.OnCloseClicked.AddListener(model.OnCloseClicked);
        presenter.Buttons.AddListener(model.OnCreateButtons);
    }
}

/// <summary>The common dialog: a header, a description, perhaps a countdown, and a row of buttons.</summary>
[Install("Game")]
public sealed class PopupWindow() : APrebuildWindow(EWindowName.Popup), IPopUp
{
    protected override void AddPanelBuilders() => AddBuilder<PopupBuilder>();
}
