namespace Duskreel.Structures;

/// <summary>Shown for as long as the player hides.</summary>
[Install("Game")]
public sealed class ShelterWindow(ShelterPresenter presenter) : APrebuildWindow(EWindowName.Shelter), IOpenWindow<Id>
{
    public void Open(Id argument) => presenter.CurrentZone.Value = argument;

    protected override void AddPanelBuilders() => AddBuilder<ShelterBuilder>();
}

/// <summary>The window's own hint gives way to a lesson's line, which says what to do at this moment of the lesson.</summary>
[InstallUiPrefab("Game")]
public sealed class ShelterBuilder(ShelterPresenter presenter, ShelterModel model, TutorialMessagePresenter lesson) : APanelBuilder, IKeepsPlace
{
    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
        var hint = Find("Hint");
        lesson.IsVisible.AddListener(isLineShown => hint.IsVisible = !isLineShown);
        hint.IsVisible = !lesson.IsVisible.Value;
    }

    protected override void BindModels()
    {
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.OnClose.AddListener(model.OnClose);
    }

    protected override void OnShow() => presenter.OnShow.Fire();

    protected override void OnHide() => presenter.OnHide.Fire();
}
