/*
 * Routes a purchase to the purchaser for its price and wraps the payment in common steps. In
 * APurchaser, Buy checks the cooldown, Pay takes the payment and Settle grants the outcome or
 * refuses.
 */
namespace Duskreel.Trade;

/// <summary>Takes the payment of one price method.</summary>
public interface IPurchaser
{
    bool CanBuy(IProduct product);
    void Buy(IProduct product, PurchaseCallback? callback);
}

public interface IPurchasersFacade
{
    void Purchase(IProduct product, PurchaseCallback? callback);
}

[Install("Trade")]
public sealed class PurchasersFacade(List<IPurchaser> purchasers) : IPurchasersFacade
{
    public void Purchase(IProduct product, PurchaseCallback? callback)
    {
        // The first purchaser that accepts wins, so the list order matters if two accept the same
        // price.
        if (purchasers.Find(candidate => candidate.CanBuy(product)) is { } purchaser) purchaser.Buy(product, callback);
        else callback.Refuse(product, EPurchaseResult.Failure);
    }
}

/// <summary>Refuses a product that is cooling down before any payment is taken.</summary>
public abstract class APurchaser
{
    /// <summary>
    /// Filled by injection, so subclasses need not pass these two on; Buy must not run before that.
    /// </summary>
    [Inject] private ICooldownProductHandler _cooldowns = null!;
    [Inject] private IOutcomeFiller _outcomes = null!;

    public void Buy(IProduct product, PurchaseCallback? callback)
    {
        if (_cooldowns.IsCooldown(product.Id)) callback.Refuse(product, EPurchaseResult.Cooldown);
        else Pay(product, callback);
    }

    /// <summary>
    /// An implementation must end in Settle or a refusal, or the buyer gets no answer.
    /// </summary>
    protected abstract void Pay(IProduct product, PurchaseCallback? callback);

    protected void Settle(bool isPaid, IProduct product, PurchaseCallback? callback)
    {
        if (isPaid) _outcomes.Finalize(product, callback);
        else callback.Refuse(product, EPurchaseResult.NotEnoughCurrency);
    }
}
