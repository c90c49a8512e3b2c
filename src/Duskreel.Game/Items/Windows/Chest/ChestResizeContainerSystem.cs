/*
 * Reacts to cell settings added to a chest by applying them to its container and redrawing the
 * chest area of the window.
 */
namespace Duskreel.Items;

/// <summary>Gives a chest the cells that were unlocked in it, and shows them.</summary>
[Install("Base")]
public sealed class ChestResizeContainerSystem(
    StructureContext structures, IChangeCellsController cells, ChestCellsDrawerController drawer)
    : ReactiveSystem<StructureEntity>(structures.On(StructureMatcher.CellSettings.Added()))
{
    protected override bool Filter(StructureEntity chest) =>
        chest.HasCellSettings && chest.StructureType.Value == EStructureType.Chest;

    protected override void Execute(StructureEntity chest)
    {
        // Has to precede the redraw, which would otherwise show the container as it was before the
        // change.
        cells.OnChangeCellSettings(chest.Id.Value, chest.ContainerType.Value);
        drawer.OnRedrawCells(chest.Id.Value, EUiContainerType.Chest);
    }
}
