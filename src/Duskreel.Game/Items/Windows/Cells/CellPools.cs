/*
 * Hands out cell views and takes them back, each layer adding its own components in Get and
 * removing them in Return. Every Return strips its own layer before calling the base, so a view
 * reaches the shared pool bare and the next Get can add the components again.
 */
namespace Duskreel.Items;

/// <summary>Recycles the views of cells, each kind of view from the template that the pattern names.</summary>
public abstract class ACellPool(UiElements elements, string pattern, params EUiCellPrefabType[] kinds)
    : AUiArrayPool(elements, kinds.Select(kind => string.Format(pattern, kind)))
{
    public override void Return(UiEntity view)
    {
        view.RemoveCellPrefabType();
        // Otherwise a reused view would still call the handlers of its former cell.
        view.ClickedChangeEventListener.Values.Clear();
        view.IsClicked = false;
        base.Return(view);
    }

    protected UiEntity Get(Id panel, UiRect area, string name, EUiCellPrefabType kind)
    {
        // The kind fills the pattern: Inventory in "Cell.{0}.Locked" gives
        // "Cell.Inventory.Locked".
        var view = Get(panel, area, string.Format(pattern, kind), name);
        view.AddCellPrefabType(kind);
        return view;
    }
}

[Install("Game")]
public sealed class CellPool(UiElements elements) : ACellPool(elements, "Cell.{0}.Default", Enum.GetValues<EUiCellPrefabType>())
{
    public UiEntity Get(Id panel, CellId cell, UiRect area, EUiCellPrefabType kind)
    {
        var view = Get(panel, area, cell.ToString(), kind);
        view.AddTargetCellId(cell);
        return view;
    }

    public override void Return(UiEntity view)
    {
        view.RemoveTargetCellId();
        // Listeners go before the flag, so the reset has none of them left to tell.
        view.SelectedChangeEventListeners.Values.Clear();
        view.IsSelected = false;
        base.Return(view);
    }
}

/// <summary>
/// Only inventory and quick slot cells have a locked template here. The view carries its
/// container's id, which is what the unlocking reads on a tap.
/// </summary>
[Install("Game")]
public sealed class LockedCellPool(UiElements elements)
    : ACellPool(elements, "Cell.{0}.Locked", EUiCellPrefabType.Inventory, EUiCellPrefabType.QuickSlot)
{
    public UiEntity Get(Id panel, ContainerId container, int index, UiRect area, EUiCellPrefabType kind)
    {
        var view = Get(panel, area, $"{container}.{index}", kind);
        view.AddTargetContainerId(container);
        return view;
    }

    public override void Return(UiEntity view)
    {
        view.RemoveTargetContainerId();
        base.Return(view);
    }
}
