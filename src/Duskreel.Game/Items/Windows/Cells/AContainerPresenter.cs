namespace Duskreel.Items;

/// <summary>
/// An area that is drawn anew on demand: which of its owner's containers it shows, and under which layout area.
/// </summary>
public sealed record DynamicCellsEntry(EContainerType ContainerType, EUiContainerType RectContainerType);

/// <summary>The views that one area of a window shows.</summary>
public sealed class CellsArea
{
    public Dictionary<CellId, UiEntity> Cells { get; } = [];
    public List<UiEntity> LockedCells { get; } = [];
}

/// <summary>What the crate, chest and inventory windows share.</summary>
public abstract class AContainerPresenter(Dictionary<EUiContainerType, DynamicCellsEntry> dynamicCells)
{
    public Signal OnClose { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<UiEntity?> SelectedCell { get; } = new();

    /// <summary>The layout areas; empty until the panel has been built.</summary>
    public Dictionary<EUiContainerType, UiRect> Containers { get; } = [];

    public Dictionary<EUiContainerType, CellsArea> Areas { get; } = [];

    public IReadOnlyDictionary<EUiContainerType, DynamicCellsEntry> DynamicCells => dynamicCells;

    public CellsArea Area(EUiContainerType type) => Areas.TryGetValue(type, out var area) ? area : Areas[type] = new CellsArea();
}
