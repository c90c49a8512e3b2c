namespace Duskreel.Items;

/// <summary>Moves, merges or exchanges the contents of two cells, as far as the rules allow.</summary>
public interface ICellSwapProcessor
{
    void Swap(CellId departureId, CellId destinationId);
    void Swap(StorekeeperEntity departure, StorekeeperEntity destination);
}
