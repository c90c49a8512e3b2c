namespace Duskreel.Items;

[InstallUiPrefab("Game")]
public sealed class CrateBuilder(CratePresenter presenter, CrateModel model) : AContainerBuilder<CratePresenter>(presenter)
{
    protected override void BindViews(UiEntity panel)
    {
        base.BindViews(panel);
        BindArea(EUiContainerType.Crate, "CrateCellsContainer");

        // Both take the click even when nothing fits in the pockets, so that they can say so.
        Find("TakeButton").SubscribeOnClicked(Presenter.OnTake.Fire);
        Find("TakeAllButton").SubscribeOnClicked(Presenter.OnTakeAll.Fire);
    }

    protected override void BindModels()
    {
        Presenter.OnTake.AddListener(model.OnTake);
        Presenter.OnTakeAll.AddListener(model.OnTakeAll);
        Presenter.OnClose.AddListener(model.OnClose);
        Presenter.OnShow.AddListener(model.OnShow);
        Presenter.OnHide.AddListener(model.OnHide);
    }
}
