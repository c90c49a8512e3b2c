namespace Duskreel.Items;

/// <summary>Moves a cell's stack into other cells: onto stacks of the same item first, then into an empty one.</summary>
public interface IItemManipulator
{
    /// <summary>True when the source ended empty.</summary>
    bool Move(List<StorekeeperEntity> cells, StorekeeperEntity source);
}

[Install("Game")]
public sealed class ItemManipulator(ICellSwapProcessor swaps) : IItemManipulator
{
    public bool Move(List<StorekeeperEntity> cells, StorekeeperEntity source)
    {
        // Items that do not stack would trade places here, handing the player a tool with another's wear.
        var stack = source.CellModel.Value;
        foreach (var cell in cells)
            if (stack.Item is { IsStackable: true } && cell.CellModel.Value.Contains(stack.ItemId)) swaps.Swap(source, cell);

        foreach (var cell in cells)
            if (!source.IsEmpty && cell.IsEmpty) swaps.Swap(source, cell);
        return source.IsEmpty;
    }
}
