/*
 * Runs the station window from showing to closing. StationWindow.Open must set CurrentStation
 * first, since OnShow looks the station up by it, draws the cells, fills the recipe list and
 * chooses a recipe. The choice, through the presenter, leads to the name, the ingredients and the
 * craft button. OnRefreshCraftList lays the crafts on the free cells and records in CurrentCraft
 * which cell shows which craft; RefreshCraftProgressInStationSystem then updates single cells
 * through that map, without a full redraw.
 */
namespace Duskreel.Crafting;

/// <summary>What the station window does: its recipe, its ingredients, and the crafts on its cells.</summary>
[Install("Stations")]
public sealed class StationModel(
    StationPresenter presenter,
    StationContext stations,
    BlueprintContext blueprints,
    IWindowOpener windows,
    IStationIngredientPool ingredients,
    StationCraftController controller,
    StationCraftCellsDrawer cells,
    StationBlueprintsDrawer recipes,
    CraftClaimChecker claims,
    IPlayerContainers containers)
{
    /// <summary>The family of the windows' titles, one for each kind of bench.</summary>
    private const string Title = "Ui.Station.Title";

    private Id Station => presenter.CurrentStation.Value;

    public void OnShow()
    {
        // Cells come first, because the refresh of the craft list further down can only fill cells
        // that exist.
        presenter.OnRedrawCraftCells.Fire();
        var station = stations.GetEntityWithId(Station)!;
        presenter.Title.Value = new LocalizationKey($"{Title}.{station.StationId.Value.Value}");
        recipes.OnCreate(station);
        // FindIndex gives -1 when no held recipe is on the bench, and Max turns that into 0, the
        // first recipe.
        var index = Math.Max(station.Blueprints.Value.FindIndex(IsHeldAndBegun), 0);
        presenter.TargetBlueprint.Value = station.Blueprints.Value[index].Id;
        presenter.OnRefreshCraftList.Fire();
        // Set once recipes.OnCreate has given the scroll its rows, so that the index points into
        // the new list.
        presenter.TargetBlueprintIndex.Value = index;
    }

    public void OnHide() => Clear();

    // A lesson's recipe already on the bench is what the window opens on, so that the bench speaks of it and not of
    // another it may not make.
    private bool IsHeldAndBegun(StationBlueprintEntry slot) =>
        controller.Hold?.Recipe == slot.Id && blueprints.GetEntitiesWithOwner(Station).Any(craft => craft.BlueprintId.Value == slot.Id);

    public void OnClose()
    {
        Clear();
        windows.BackWindow();
    }

    /// <summary>
    /// Can run twice for one closing, from OnClose and from OnHide; the lists are empty the second
    /// time, so no view is returned twice.
    /// </summary>
    public void Clear()
    {
        cells.OnClearCraftCells();
        recipes.OnClearBlueprints();
        presenter.CurrentCraft.Value.Clear();
    }

    public void OnRedrawCraftCells()
    {
        if (stations.GetEntityWithId(Station) is { } station) cells.OnRedrawCells(station);
    }

    public void OnChangeTargetBlueprint(BlueprintId id)
    {
        // A target without a template, such as None before the first choice, leaves the name,
        // description and ingredients as they are.
        if (blueprints.GetEntityWithBlueprintName(id) is null) return;

        presenter.Name.Value = $"{id}.Name";
        presenter.ItemDescription.Value = new LocalizationKey($"{id}.Description");
        OnRefreshIngredients(id);
        OnRefreshCanCraft();
    }

    /// <summary>Answers anew whether the chosen recipe can be made, as when a lesson lets go of the stations.</summary>
    public void OnRefreshCanCraft()
    {
        // With no station entity the last answer stands.
        if (stations.GetEntityWithId(Station) is not null)
            presenter.CanCraft.Value = controller.CanCraft(Station, presenter.TargetBlueprint.Value);
    }

    public void OnRefreshIngredients(BlueprintId id)
    {
        OnClearIngredients();
        // Checked after the clearing, so an unknown recipe shows an empty list and not the
        // ingredients of the one before.
        if (blueprints.GetEntityWithBlueprintName(id) is not { } template) return;

        foreach (var record in template.Consumables.Values)
        {
            var element = ingredients.Get(presenter.PanelId.Value, presenter.IngredientsContainer.Value!, record);
            element.ReplaceIconId(record.Id);
            element.ReplaceInt(record.Quantity);
            // Held against needed: with 3 of 5 in the containers the element gets 3 and 5.
            element.ReplaceMinMax(containers.Count(record.Id), record.Quantity);
            presenter.Ingredients.Value.Add(element);
        }
    }

    public void OnClearIngredients()
    {
        foreach (var element in presenter.Ingredients.Value) ingredients.Return(element);
        presenter.Ingredients.Value.Clear();
    }

    public void OnCraftClicked()
    {
        // The call both tries the craft and gives the reason against it; on a refusal the window
        // stays as it was.
        if (controller.OnCraft(Station, presenter.TargetBlueprint.Value) != EStationCanCraft.Success) return;

        presenter.OnRefreshCraftList.Fire();
        // The amounts held are read again, as the craft may have used some of them.
        OnRefreshIngredients(presenter.TargetBlueprint.Value);
    }

    /// <summary>
    /// Pairs crafts with free cells in the order the context yields them. With three cells and two
    /// crafts, cells 0 and 1 are filled, index ends at 2, and Skip(2) leaves cell 2 to be blanked.
    /// </summary>
    public void OnRefreshCraftList()
    {
        var shown = presenter.CurrentCraft.Value;
        shown.Clear();
        var free = presenter.Cells.Value[EStationCraftCellType.Default];
        var index = 0;
        foreach (var craft in blueprints.GetEntitiesWithOwner(Station))
        {
            // Crafts beyond the drawn cells get no cell and no entry in CurrentCraft, so their
            // progress is not shown.
            if (index == free.Count) break;

            var cell = free[index++];
            cell.ReplaceIconId(craft.BlueprintId.Value);
            cell.ReplaceBlueprintId(craft.BlueprintId.Value);
            cell.ReplaceFloat(craft.TimeLeft.Value);
            cell.ReplaceTarget(craft.Id.Value);
            cell.ReplaceBlueprintState(craft.State.Value);
            shown[craft.Id.Value] = cell;
            // CanClaim is handed the cell itself, so it is asked after the cell's recipe, target
            // and state are set.
            cell.IsInteractable = claims.CanClaim(cell);
        }

        foreach (var cell in free.Skip(index))
        {
            cell.ReplaceIconId("");
            cell.ReplaceFloat(0);
            cell.ReplaceBlueprintId(BlueprintId.None);
            cell.ReplaceBlueprintState(EBlueprintState.None);
            cell.ReplaceTarget(Id.None);
            // A blank cell still takes taps, since StationCraftCellsDrawer answers them with a
            // message.
            cell.IsInteractable = true;
        }

        // The number of crafts on the bench may have changed, so the craft button is judged again.
        OnRefreshCanCraft();
    }
}

/// <summary>Keeps the time left on the cells of the open window.</summary>
[Install("Stations")]
public sealed class RefreshCraftProgressInStationSystem(BlueprintContext blueprints, StationPresenter presenter, CraftClaimChecker claims)
    : ReactiveSystem<BlueprintEntity>(blueprints.On(BlueprintMatcher.Progress.Added()))
{
    /// <summary>
    /// Admits only crafts that have a cell, which the lookup in Execute relies on.
    /// </summary>
    protected override bool Filter(BlueprintEntity craft) =>
        craft.HasProgress && craft.HasId && presenter.CurrentCraft.Value.ContainsKey(craft.Id.Value);

    protected override void Execute(BlueprintEntity craft)
    {
        var cell = presenter.CurrentCraft.Value[craft.Id.Value];
        cell.ReplaceFloat(craft.TimeLeft.Value);
        cell.ReplaceBlueprintState(craft.State.Value);
        // Only completion asks again whether the cell can be claimed; while time runs, the answer
        // from OnRefreshCraftList stays.
        if (craft.State.Value == EBlueprintState.Complete) cell.IsInteractable = claims.CanClaim(cell);
    }
}
