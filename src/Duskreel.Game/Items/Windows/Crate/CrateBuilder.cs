namespace Duskreel.Items;

[InstallUiPrefab("Game")]
public sealed class CrateBuilder(CratePresenter presenter, CrateModel model) : AContainerBuilder<CratePresenter>(presenter)
{
    protected override void BindViews(UiEntity panel)
    {
        base.BindViews(panel);
        BindArea(EUiContainerType.Crate, "CrateCellsContainer");

        // Both take the click even when nothing fits in the pockets, so that they can say so; Take waits greyed while no
        // stack is chosen, as it has nothing to take.
        var take = Find("TakeButton");
        take.SubscribeOnClicked(Presenter.OnTake.Fire);
        Presenter.SelectedCell.AddListener(view => take.IsInteractable = view is not null);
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
