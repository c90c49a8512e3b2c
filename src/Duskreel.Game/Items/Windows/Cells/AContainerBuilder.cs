/*
 * Connects a built panel to its presenter: the panel's id, its close button, its show and hide
 * signals, and the layout areas.
 */
namespace Duskreel.Items;

/// <summary>Binds what every panel of cells has.</summary>
public abstract class AContainerBuilder<TPresenter>(TPresenter presenter) : APanelBuilder where TPresenter : AContainerPresenter
{
    protected TPresenter Presenter => presenter;

    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelId.Value = panel.Id.Value;
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
    }

    protected override void OnShow() => presenter.OnShow.Fire();

    protected override void OnHide() => presenter.OnHide.Fire();

    /// <summary>
    /// Cells can be drawn under an area only once it is bound here; before that, OnRedrawCells
    /// skips it.
    /// </summary>
    protected void BindArea(EUiContainerType area, string element) =>
        presenter.Containers[area] = Find(element).RectTransform.Value;
}
