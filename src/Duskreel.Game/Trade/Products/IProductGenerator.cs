namespace Duskreel.Trade;

/// <summary>Makes products that no table holds.</summary>
public interface IProductGenerator
{
    IProduct GenerateFree(string id, IReadOnlyList<IItemRecord> items);
}
