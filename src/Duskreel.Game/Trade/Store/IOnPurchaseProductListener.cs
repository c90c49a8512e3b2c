namespace Duskreel.Trade;

/// <summary>Told after every grant.</summary>
public interface IOnPurchaseProductListener
{
    void OnPurchase(IProduct product);
}
