/*
 * Keeps the cell views and recipe rows in step with the open station. A redraw compares the wanted
 * number of free and locked cells with those in presenter.Cells, returns the surplus to the pool
 * or takes more from it, and then fires the presenter so that StationModel lays the crafts on the
 * cells. Taps go by the cell's type: a locked one leads to the purchase popup, another to a boost,
 * a claim or a message. RedrawStationCraftCellsSystem starts the same redraw when the open
 * station's counts change.
 */
namespace Duskreel.Crafting;

/// <summary>Draws the open station's cells, free ones first, and routes the taps on them.</summary>
[Install("Game")]
public sealed class StationCraftCellsDrawer(
    StationPresenter presenter,
    IStationCellPool pool,
    StationUnlockSlotController unlocks,
    BlueprintContext blueprints,
    StationCraftController controller,
    CraftClaimChecker claims,
    IPopupMessagesController toasts,
    ISoundController sounds)
{
    public enum ESiblingType { Index, Last }

    private readonly List<UiEntity> _removed = [];

    public void OnRedrawCells(StationEntity station)
    {
        var crafts = blueprints.GetEntitiesWithOwner(station.Id.Value).Count;
        var counts = station.CraftCells.Values;
        var free = counts.Free();
        var locked = counts.Of(EStationCraftCellType.Locked);

        // While crafts outnumber the free cells they stand in for locked ones, so the row keeps its length.
        OnRedrawCellByType(station, EStationCraftCellType.Default, Math.Max(crafts, free), ESiblingType.Index);
        // With 2 free, 3 locked and 4 crafts, four cells are drawn as free and 3 - (4 - 2) = 1 as
        // locked, still five in all. With 6 crafts the locked number stops at zero and the row
        // grows to six.
        var lockedShown = crafts > free ? Math.Max(locked - (crafts - free), 0) : Math.Max(locked, 0);
        OnRedrawCellByType(station, EStationCraftCellType.Locked, lockedShown, ESiblingType.Last);

        // Fired with its value unchanged, so that the listeners renew the selected row, the
        // ingredients and the craft button.
        presenter.TargetBlueprint.Fire();
        // Must follow the cell changes: new cells come blank from the pool and get their crafts
        // only in this refresh.
        presenter.OnRefreshCraftList.Fire();
    }

    public void OnRedrawCellByType(StationEntity station, EStationCraftCellType type, int count, ESiblingType placement)
    {
        var cells = presenter.Cells.Value[type];
        // Equal counts also take this branch, where the loop finds nothing to remove.
        if (cells.Count >= count) OnRemoveCell(count, cells);
        else OnCreateCell(station, type, count, cells, placement);
    }

    public void OnRemoveCell(int count, List<UiEntity> cells)
    {
        // Goes from the end, so the cells that stay keep their indexes: of five cells with a count
        // of 3, those at 4 and 3 are returned.
        for (var index = cells.Count - 1; index >= count; index--) _removed.Add(cells[index]);
        foreach (var cell in _removed)
        {
            pool.Return(cell);
            cells.Remove(cell);
        }

        _removed.Clear();
    }

    public void OnCreateCell(StationEntity station, EStationCraftCellType type, int count, List<UiEntity> cells, ESiblingType placement)
    {
        for (var index = cells.Count; index < count; index++)
        {
            var view = OnCreateCell(station, type, index).RectTransform.Value.Object;
            // A new free cell takes its list index among the siblings, which pushes the locked
            // cells behind it; a locked one goes to the end of the row.
            view.SiblingIndex = placement == ESiblingType.Index ? index : view.Parent!.Children.Count - 1;
        }
    }

    public UiEntity OnCreateCell(StationEntity station, EStationCraftCellType type, int index)
    {
        var cell = pool.Get(presenter.PanelId.Value, presenter.CellsContainer.Value!, type, $"{type}_{index}");
        presenter.Cells.Value[type].Add(cell);
        // A type without unlocking products adds none, so the cell's list stays empty.
        cell.ProductIds.Values.AddRange(station.CraftCellUnlockProducts.Values.GetValueOrDefault(type) ?? []);
        CraftCellSubscribeByType(cell);
        return cell;
    }

    /// <summary>
    /// The pool clears the tap listeners on return, so a cell must be subscribed each time it is
    /// taken.
    /// </summary>
    public void CraftCellSubscribeByType(UiEntity cell)
    {
        if (cell.StationCraftCellType.Value == EStationCraftCellType.Locked) cell.SubscribeOnClicked(OnUnlockCell);
        else cell.SubscribeOnClicked(OnClickStationCell);
    }

    public void OnClickStationCell(UiEntity cell)
    {
        // A free cell shows a plus, as if it could take work: it says how work is set there.
        if (cell.Target.Value == Id.None || blueprints.GetEntityWithId(cell.Target.Value) is not { } craft)
        {
            toasts.ShowImmediate(new LocalizationKey("Ui.Station.FreeCell"));
            return;
        }

        switch (craft.State.Value)
        {
            case EBlueprintState.InProgress:
                controller.OnBoost(craft);
                break;
            // The guarded case has to stand before the plain Complete one, which would otherwise
            // take the full inventory too.
            case EBlueprintState.Complete when !claims.CanClaim(cell):
                toasts.ShowInventoryIsFull();
                break;
            case EBlueprintState.Complete:
                controller.GetReward(craft, presenter.CurrentStation.Value);
                // Redrawn after the reward, so that the cells are counted against the crafts that
                // remain.
                presenter.OnRedrawCraftCells.Fire();
                sounds.Play(SoundId.CraftTake);
                break;
        }
    }

    public void OnUnlockCell(UiEntity cell) => unlocks.OnUnlockCell(presenter.CurrentStation.Value, cell);

    /// <summary>
    /// Empties the lists but keeps the keys of the dictionary, since OnRedrawCellByType looks a
    /// type up without checking that it is there.
    /// </summary>
    public void OnClearCraftCells()
    {
        foreach (var cells in presenter.Cells.Value.Values)
        {
            foreach (var cell in cells) pool.Return(cell);
            cells.Clear();
        }
    }
}

/// <summary>Fills the recipe list of the open station.</summary>
[Install("Game")]
public sealed class StationBlueprintsDrawer(IStationBlueprintPool pool, StationPresenter presenter)
{
    /// <summary>
    /// Clears the old rows without returning them, so OnClearBlueprints must have run since the
    /// last fill; StationModel.Clear sees to that on hiding and closing.
    /// </summary>
    public void OnCreate(StationEntity station)
    {
        var rows = presenter.Blueprints.Value;
        rows.Clear();
        foreach (var slot in station.Blueprints.Value)
        {
            var row = pool.Get(presenter.PanelId.Value, slot.Id);
            rows.Add(row);
            row.SubscribeOnClicked(OnSelectBlueprint);
        }

        // The list was changed in place, so its listeners are told by hand, once, when it is
        // complete.
        presenter.Blueprints.Fire();
    }

    public void OnSelectBlueprint(UiEntity row)
    {
        // A tap on the row already chosen is ignored, which spares a rebuild of the ingredients.
        if (row.BlueprintId.Value != presenter.TargetBlueprint.Value) presenter.TargetBlueprint.Value = row.BlueprintId.Value;
    }

    public void OnClearBlueprints()
    {
        foreach (var row in presenter.Blueprints.Value) pool.Return(row);
        presenter.Blueprints.Value.Clear();
    }
}

/// <summary>Redraws the open station's cells when their counts change.</summary>
[Install("Stations")]
public sealed class RedrawStationCraftCellsSystem(StationContext stations, StationPresenter presenter, UiContext ui)
    : ReactiveSystem<StationEntity>(stations.On(StationMatcher.CraftCells.Added()))
{
    protected override bool Filter(StationEntity station) =>
        station.HasCraftCells && station.HasId && station.Id.Value == presenter.CurrentStation.Value;

    protected override void Execute(StationEntity station)
    {
        // StationModel.Clear leaves CurrentStation set, so the id alone does not tell that the
        // window is open; without this check, cells would be taken for a hidden panel.
        if (ui.GetEntityWithPanelName(EPanelName.Station)?.IsShown() == true) presenter.OnRedrawCraftCells.Fire();
    }
}
