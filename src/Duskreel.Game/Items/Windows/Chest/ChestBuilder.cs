/*
 * Wires the chest panel to its presenter and the presenter to ChestModel. BindViews turns clicks
 * into signals and lets labels, buttons and the scrollbar follow presenter properties; BindModels
 * passes the signals and the selected cell on to the model. Activate then announces the selection
 * again, so both sides start from its current value.
 */
namespace Duskreel.Items;

[InstallUiPrefab("Stations")]
public sealed class ChestBuilder(ChestPresenter presenter, ChestModel model) : AContainerBuilder<ChestPresenter>(presenter)
{
    protected override void BindViews(UiEntity panel)
    {
        base.BindViews(panel);
        BindArea(EUiContainerType.Common, "InventoryCellsContainer");
        BindArea(EUiContainerType.Chest, "ChestCellsContainer");
        BindCount(Presenter.BackpackCellsCount, Find("BackpackCount"));
        BindCount(Presenter.ChestCellsCount, Find("ChestCount"));
        var remove = Find("RemoveButton");
        BindStackButton(Presenter.OnRemove, remove);
        // Governs only whether the button can be pressed; whether it is seen depends on the
        // selection, through BindStackButton.
        Presenter.CanRemove.AddListener(remove.SetInteractable);
        Presenter.RemoveLabel.AddListener(remove.ReplaceLocalization);
        BindStackButton(Presenter.OnSplit, Find("SplitButton"));
        // Each waits greyed while the side it would empty holds nothing, as a click there would do nothing.
        var (takeAll, putAll) = (Find("TakeAllButton"), Find("PutAllButton"));
        takeAll.SubscribeOnClicked(Presenter.OnTakeAll.Fire);
        putAll.SubscribeOnClicked(Presenter.OnPutAll.Fire);
        // The property that feeds the count label also drives this button: (0, 20) greys it, (1,
        // 20) enables it.
        Presenter.ChestCellsCount.AddListener(cells => takeAll.IsInteractable = cells.Filled > 0);
        Presenter.BackpackCellsCount.AddListener(cells => putAll.IsInteractable = cells.Filled > 0);
        Presenter.ScrollValue.AddListener(Find("ChestScrollbar").ReplaceFloat);

        var use = Find("UseButton");
        use.SubscribeOnClicked(Presenter.OnUse.Fire);
        Presenter.IsUseButtonState.AddListener(use.ShowUseState);
        Presenter.UseButtonLabel.AddListener(use.ReplaceLocalization);
    }

    protected override void BindModels()
    {
        Presenter.SelectedCell.AddListener(model.OnSelectedChange);
        Presenter.OnTakeAll.AddListener(model.OnTakeAll);
        Presenter.OnPutAll.AddListener(model.OnPutAll);
        Presenter.OnRemove.AddListener(model.OnRemove);
        Presenter.OnSplit.AddListener(model.OnSplit);
        Presenter.OnUse.AddListener(model.OnUse);
        // Fired by the system that watches for changed cells, not by a button of this panel.
        Presenter.UpdateCellsCount.AddListener(model.UpdateCellsCount);
        Presenter.OnClose.AddListener(model.OnClose);
        Presenter.OnShow.AddListener(model.OnShow);
        Presenter.OnHide.AddListener(model.OnHide);
    }

    /// <summary>
    /// Fires without changing the value, so even an empty selection reaches the listeners and hides
    /// the Remove and Split buttons.
    /// </summary>
    protected override void Activate() => Presenter.SelectedCell.Fire();

    private static void BindCount(EventProperty<(int Filled, int Total)> count, UiEntity label) =>
        count.AddListener(cells => label.ReplaceString($"({cells.Filled}/{cells.Total})"));

    /// <summary>
    /// The button shows for a selected view even if its cell is empty; the model decides what a
    /// click does then.
    /// </summary>
    private void BindStackButton(Signal pressed, UiEntity button)
    {
        button.SubscribeOnClicked(pressed.Fire);
        Presenter.SelectedCell.AddListener(view => button.IsVisible = view is not null);
    }
}
