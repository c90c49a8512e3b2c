/*
 * Connects the station window's views to the presenter, and the presenter's signals to the model.
 * Taps fire signals, the model answers by setting presenter properties, and the listeners added
 * here write those into the views. The panel's id and the two containers are also handed to the
 * presenter, because the drawers and the model pass them to the pools when they ask for elements.
 */
namespace Duskreel.Crafting;

[InstallUiPrefab("Stations")]
public sealed class StationBuilder(StationPresenter presenter, StationModel model, StationCraftController crafts) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelId.Value = panel.Id.Value;
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);

        var craft = Find("CraftButton");
        var label = Find("UseLabel");
        craft.SubscribeOnClicked(presenter.OnCraft.Fire);
        // The button works for Success alone; for other states the label says what stands in the
        // way.
        presenter.CanCraft.AddListener(state =>
        {
            craft.IsInteractable = state == EStationCanCraft.Success;
            label.ReplaceLocalization(Label(state));
        });

        presenter.Title.AddListener(Find("Title").ReplaceLocalization);
        var name = Find("Name");
        var description = Find("ItemDescription");
        presenter.Name.AddListener(name.Localize);
        presenter.ItemDescription.AddListener(description.ReplaceLocalization);
        presenter.CellsContainer.Value = Find("CellsContainer").RectTransform.Value;
        presenter.IngredientsContainer.Value = Find("IngredientsContainer").RectTransform.Value;

        var scroll = Find("BlueprintsScroll");
        // Marks the rows that are in the list at that moment, so the list must be filled before
        // the target is set, as StationModel.OnShow does.
        presenter.TargetBlueprint.AddListener(target =>
        {
            foreach (var row in presenter.Blueprints.Value) row.IsSelected = row.BlueprintId.Value == target;
        });
        presenter.Blueprints.AddListener(rows => scroll.ReplaceScrollElements(rows));
        presenter.TargetBlueprintIndex.AddListener(scroll.ReplaceInt);
    }

    protected override void BindModels()
    {
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.TargetBlueprint.AddListener(model.OnChangeTargetBlueprint);
        presenter.OnCraft.AddListener(model.OnCraftClicked);
        presenter.OnRedrawCraftCells.AddListener(model.OnRedrawCraftCells);
        presenter.OnRefreshCraftList.AddListener(model.OnRefreshCraftList);
    }

    /// <summary>
    /// Fires the present value, so that the button and its label match it without waiting for a
    /// change.
    /// </summary>
    protected override void Activate() => presenter.CanCraft.Fire();

    protected override void OnShow()
    {
        base.OnShow();
        presenter.OnShow.Fire();
    }

    protected override void OnHide()
    {
        base.OnHide();
        presenter.OnHide.Fire();
    }

    /// <summary>
    /// The lesson's own label needs a hold that is still there; if it is gone by now, the state
    /// falls through to the last arm.
    /// </summary>
    private LocalizationKey Label(EStationCanCraft state) => state switch
    {
        EStationCanCraft.Success => new("Ui.Craft.Craft"),
        EStationCanCraft.HeldByLesson when crafts.Hold is { } hold => hold.Label,
        EStationCanCraft.NotEnoughSpace => new("Ui.Shared.NoSpace"),
        _ => new("Ui.Shared.NoResources"),
    };
}
