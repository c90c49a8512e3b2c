/*
 * Shows the objects that belong to the element's cell type, starting as a locked cell, and
 * remembers that type to hide them at the next change.
 */
namespace Ecs.Ui;

/// <summary>A cell that has yet to be bought.</summary>
public sealed class LockedInventoryCellWidget : ButtonWidget, IOnCellTypeChangeEventListener
{
    /// <summary>The objects that each type of cell shows.</summary>
    public required Dictionary<ECellType, List<SceneObject>> CellTypeStates { get; init; }

    private ECellType _currentState;

    public override EUiType Type => EUiType.InventoryCell;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnCellTypeChangeEventListener(this);
        element.AddCellType(ECellType.LockedCell);
        return element;
    }

    public void OnChangeCellType(UiEntity element)
    {
        // The old type may lack an entry, but the new one must have one or the indexer throws.
        // Hiding comes first, so an object listed under both stays shown.
        CellTypeStates.GetValueOrDefault(_currentState)?.ForEach(part => part.IsActive = false);
        _currentState = element.CellType.Value;
        CellTypeStates[_currentState].ForEach(part => part.IsActive = true);
    }
}
