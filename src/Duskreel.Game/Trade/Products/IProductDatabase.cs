namespace Duskreel.Trade;

/// <summary>Every product of the run: those of the tables and those made on the way.</summary>
public interface IProductDatabase
{
    void Add(ProductId id, IProduct product);
    IProduct? Get(ProductId id);
    bool Has(ProductId id);
}
