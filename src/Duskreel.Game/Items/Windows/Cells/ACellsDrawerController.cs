/*
 * Fills a window's areas with cell views from the factory and keeps them in step with the
 * storekeeper's cells. Fixed containers are drawn once into the Common area, while dynamic areas
 * are emptied and drawn anew. The presenter's areas map each cell to its view, which is how a
 * refresh finds what to update. A click moves the selection, which the presenter, the named cells
 * and the description panel all follow.
 */
namespace Duskreel.Items;

/// <summary>Makes and refreshes the cell views of one window.</summary>
public interface ICellsDrawerController
{
    /// <summary>Draws an area anew from the owner's present containers, locked cells included.</summary>
    void OnRedrawCells(Id owner, EUiContainerType type);

    /// <summary>Does nothing for a cell that the window does not show.</summary>
    void OnRefreshCell(CellId cell);
}

/// <summary>Also keeps the window's selection.</summary>
public abstract class ACellsDrawerController(AContainerPresenter presenter) : ICellsDrawerController
{
    [Inject] private UiContext _ui = null!;
    [Inject] private ICellsFactoryFacade _factory = null!;
    [Inject] private ItemDescriptionPresenter _description = null!;
    [Inject] private IUnlockCellFacade _unlocking = null!;
    [Inject] private ISoundController _sounds = null!;
    [Inject] private NamedCells _named = null!;

    [Inject] protected StorekeeperContext Storekeeper { get; private set; } = null!;

    /// <summary>Draws one of the owner's own containers once and for all.</summary>
    public void OnCreateCells(Id owner, EContainerType containerType, EUiContainerType layout) => CreateCells(
        Storekeeper.GetContainerByType(owner, containerType)!,
        presenter.Area(EUiContainerType.Common),
        presenter.Containers[layout],
        layout.GetCellPrefabType());

    public void OnRedrawCells(Id owner, EUiContainerType type)
    {
        var entry = presenter.DynamicCells[type];
        // Until the panel is built there is no layout to draw into, so an early call ends here.
        if (!presenter.Containers.TryGetValue(entry.RectContainerType, out var layout)) return;

        // The area's own type keys the views and picks the template; the entry's type only says
        // which layout they sit in.
        var area = presenter.Area(type);
        Clear(area);
        List<StorekeeperEntity> containers = [];
        Storekeeper.OnCollectContainer(owner, containers, entry.ContainerType);
        foreach (var container in containers)
        {
            CreateCells(container, area, layout, type.GetCellPrefabType());
            // Locked views have no cell id, so they are kept in a list apart, and a click on one
            // offers to unlock instead of selecting.
            foreach (var view in _factory.CreateLockedCells(container, layout, presenter.PanelId.Value, type.GetCellPrefabType()))
            {
                view.SubscribeOnClicked(_unlocking.OnUnlockCell);
                area.LockedCells.Add(view);
            }
        }
    }

    public virtual void OnRefreshCell(CellId cell)
    {
        if (ViewOf(cell) is not { } view) return;

        view.UpdateUiCell(Storekeeper.Cell(cell).CellModel.Value);
        // Runs whichever cell was refreshed, since a move may have emptied the selected cell or
        // changed what the slots should show.
        if (presenter.SelectedCell.Value is not { } selected) return;

        if (selected.IsEmpty) Deselect();
        else Describe(selected.TargetCellId.Value);
    }

    public void Deselect()
    {
        if (presenter.SelectedCell.Value is not { } view) return;

        view.IsSelected = false;
        presenter.SelectedCell.Value = null;
        // Cleared only while it still points at this view, so a selection made elsewhere stays.
        if (_named.Selected == view) _named.Selected = null;
        Describe(CellId.None);
    }

    /// <summary>Points the description panel at a cell, and lights the slot in which its item could be worn.</summary>
    protected virtual void Describe(CellId cell)
    {
        _description.CurrentCell.Value = cell;
        // Null for an empty cell or CellId.None. It then equals neither type below, which puts the
        // light out in the slots.
        var type = Storekeeper.GetEntityWithCellId(cell)?.CellModel.Value.Item?.ItemType.Value;
        foreach (var slot in Storekeeper.GetGroup(StorekeeperMatcher.ActiveContainer))
        {
            // A slot that is not for belts is taken to be for backpacks: with a belt described,
            // the belt slot lights and the other goes dark.
            var fits = type == (slot.ContainerType.Value == EContainerType.Belt ? EItemType.Belt : EItemType.Backpack);
            foreach (var view in _ui.GetEntitiesWithTargetCellId(slot.Cells.Value[0])) view.IsSelected = fits;
        }
    }

    protected EContainerType ContainerTypeOf(CellId cell) => Storekeeper.ContainerOf(Storekeeper.Cell(cell)).ContainerType.Value;

    private void OnSelected(UiEntity view)
    {
        // The old selection goes first, so a click on an empty cell simply deselects.
        Deselect();
        if (view.IsEmpty) return;

        view.IsSelected = true;
        presenter.SelectedCell.Value = view;
        _named.Selected = view;
        _sounds.Play(SoundId.SelectItem);
        Describe(view.TargetCellId.Value);
    }

    private UiEntity? ViewOf(CellId cell)
    {
        foreach (var area in presenter.Areas.Values)
            if (area.Cells.TryGetValue(cell, out var view)) return view;
        return null;
    }

    private void CreateCells(StorekeeperEntity container, CellsArea area, UiRect layout, EUiCellPrefabType kind)
    {
        foreach (var view in _factory.CreateCells(container, layout, presenter.PanelId.Value, kind))
        {
            area.Cells.Add(view.TargetCellId.Value, view);
            // The pool drops click listeners when a view is returned, so a reused view does not
            // answer twice.
            view.SubscribeOnClicked(OnSelected);
        }
    }

    private void Clear(CellsArea area)
    {
        // A selected view that went back to the pool would come out again showing some other cell.
        if (presenter.SelectedCell.Value is { } selected && area.Cells.ContainsValue(selected)) Deselect();

        foreach (var view in area.Cells.Values) _factory.ReturnCell(view);
        area.LockedCells.ForEach(_factory.ReturnLockedCell);
        // Without this, ViewOf would still find views that are already back in the pool.
        area.Cells.Clear();
        area.LockedCells.Clear();
    }
}
