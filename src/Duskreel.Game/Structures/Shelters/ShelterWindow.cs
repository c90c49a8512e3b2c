namespace Duskreel.Structures;

/// <summary>Shown for as long as the player hides.</summary>
[Install("Game")]
public sealed class ShelterWindow(ShelterPresenter presenter) : APrebuildWindow(EWindowName.Shelter), IOpenWindow<Id>
{
    public void Open(Id argument) => presenter.CurrentZone.Value = argument;

    protected override void AddPanelBuilders() => AddBuilder<ShelterBuilder>();
}

[InstallUiPrefab("Game")]
public sealed class ShelterBuilder(ShelterPresenter presenter, ShelterModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel) => Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);

    protected override void BindModels()
    {
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.OnClose.AddListener(model.OnClose);
    }

    protected override void OnShow() => presenter.OnShow.Fire();

    protected override void OnHide() => presenter.OnHide.Fire();
}
