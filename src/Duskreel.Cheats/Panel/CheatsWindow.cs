/*
 * Connects the cheats panel and the HUD's cheats button to their presenters and models. In both
 * builders BindViews passes clicks on to the presenter's events, BindModels hooks the model's
 * methods to those events, and Activate fires OnActivate, so the handlers must be hooked up before
 * activation. The window only registers the panel's builder.
 */
namespace Ui.Cheats;

/// <summary>The cheats window, over whatever is open.</summary>
[Install("Cheats")]
public sealed class CheatsWindow() : AWindow(EWindowName.Cheats), IPopUp
{
    protected override void AddPanelBuilders() => AddBuilder<CheatsBuilder>();
}

[InstallUiPrefab("Cheats")]
public sealed class CheatsBuilder(CheatsPresenter presenter, CheatsModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelId.Value = panel.Id.Value;
        presenter.ContentContainer.Value = Find("Content").RectTransform.Value;
        presenter.ButtonsContainer.Value = Find("ButtonsContainer").RectTransform.Value;
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
    }

    protected override void BindModels()
    {
        presenter.OnActivate.AddListener(model.OnActivate);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnRefresh.AddListener(model.OnRefresh);
    }

    protected override void Activate() => presenter.OnActivate.Fire();

    /// <summary>
    /// Refreshing hangs on showing rather than on activation, so model.OnRefresh is called whenever
    /// the panel's OnShow runs.
    /// </summary>
    protected override void OnShow() => presenter.OnRefresh.Fire();
}

/// <summary>The HUD's cheats button; F1 presses it.</summary>
[InstallUiPrefab("Cheats")]
public sealed class CheatsHudBuilder(CheatsHudPresenter presenter, CheatsHudModel model) : APanelBuilder, IExtraHudPanel
{
    private UiEntity _location = null!;

    protected override void BindViews(UiEntity panel)
    {
        var (next, back) = (Find("NextButton"), Find("BackButton"));
        _location = Find("LocationText");
        Find("CheatsButton").SubscribeOnClicked(presenter.OnOpenCheats.Fire);
        next.SubscribeOnClicked(presenter.OnClickNext.Fire);
        back.SubscribeOnClicked(presenter.OnClickBack.Fire);
        // One flag sets both buttons. The handler holds on to the two entities found above, so it
        // needs no further lookup.
        presenter.ShowAdditionalButtons.AddListener(shown => (next.IsVisible, back.IsVisible) = (shown, shown));
    }

    protected override void BindModels()
    {
        presenter.OnOpenCheats.AddListener(model.OpenCheats);
        presenter.OnActivate.AddListener(model.OnActivate);
    }

    protected override void Activate()
    {
        presenter.OnActivate.Fire();
        // Comes after the event, so that the model's OnActivate handler has its turn before
        // LocationLine is read.
        _location.ReplaceString(model.LocationLine);
    }
}
