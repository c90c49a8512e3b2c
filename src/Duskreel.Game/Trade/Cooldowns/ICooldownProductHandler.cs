namespace Duskreel.Trade;

/// <summary>Knows which products cannot be bought again yet.</summary>
public interface ICooldownProductHandler
{
    bool IsCooldown(ProductId id);
}
