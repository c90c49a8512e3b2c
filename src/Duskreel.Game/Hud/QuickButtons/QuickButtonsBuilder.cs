/*
 * Ties the quick button panel to its model: binding the views gives the presenter the container
 * and parent id that the model hands to the pool, binding the models routes the signals, and
 * activation fires the first redraw, which needs both.
 */
namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class QuickButtonsBuilder(QuickButtonsPresenter presenter, QuickButtonsModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.Container.Value = Find("Container").RectTransform.Value;
        presenter.ParentCellId.Value = panel.Id.Value;
    }

    protected override void BindModels()
    {
        presenter.OnRefreshCell.AddListener(model.OnRefreshCell);
        presenter.OnRedrawCells.AddListener(model.OnRedrawCells);
        presenter.CooldownItem.AddListener(model.CooldownItem);
    }

    protected override void Activate() => presenter.OnRedrawCells.Fire();
}
