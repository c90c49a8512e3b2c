namespace Duskreel.Items;

[InstallUiPrefab("Game")]
public sealed class CrateBuilder(CratePresenter presenter, CrateModel model) : AContainerBuilder<CratePresenter>(presenter)
{
    protected override void BindViews(UiEntity panel)
    {
        base.BindViews(panel);
        BindArea(EUiContainerType.Crate, "CrateCellsContainer");

        var take = Find("TakeButton");
        take.SubscribeOnClicked(Presenter.OnTake.Fire);
        Presenter.CanTakeSelected.AddListener(take.SetInteractable);

        var takeAll = Find("TakeAllButton");
        takeAll.SubscribeOnClicked(Presenter.OnTakeAll.Fire);
        Presenter.CanTakeAll.AddListener(takeAll.SetInteractable);
    }

    protected override void BindModels()
    {
        Presenter.SelectedCell.AddListener(model.OnSelectedChange);
        Presenter.OnTake.AddListener(model.OnTake);
        Presenter.OnTakeAll.AddListener(model.OnTakeAll);
        Presenter.OnClose.AddListener(model.OnClose);
        Presenter.OnShow.AddListener(model.OnShow);
        Presenter.OnHide.AddListener(model.OnHide);
    }
}
