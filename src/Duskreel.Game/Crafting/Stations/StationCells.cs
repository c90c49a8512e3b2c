namespace Duskreel.Crafting;

/// <summary>
/// The arithmetic of a station's cell counts. A count that a record lacks, as in a save from before a kind of cell
/// existed, is 0.
/// </summary>
public static class StationCells
{
    /// <summary>The cells that run a craft each: the free ones and the bonus ones.</summary>
    public static int Free(this Dictionary<EStationCraftCellType, int> cells) =>
        cells.Of(EStationCraftCellType.Default) + cells.Of(EStationCraftCellType.Bonus);

    public static int Of(this Dictionary<EStationCraftCellType, int> cells, EStationCraftCellType type) =>
        cells.GetValueOrDefault(type);

    /// <summary>Moves cells from locked to free; a negative count locks them again.</summary>
    public static void Unlock(this Dictionary<EStationCraftCellType, int> cells, int count)
    {
        cells[EStationCraftCellType.Default] = cells.Of(EStationCraftCellType.Default) + count;
        cells[EStationCraftCellType.Locked] = cells.Of(EStationCraftCellType.Locked) - count;
    }
}
