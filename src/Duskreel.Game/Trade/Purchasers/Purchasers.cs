/*
 * Takes payment by ad, by currency or not at all. Each class claims its price type in CanBuy, and
 * its Pay passes the verdict to the inherited Settle.
 */
namespace Duskreel.Trade;

/// <summary>Counts a finished ad towards the product. The count is never spent.</summary>
[Install("Trade")]
public sealed class AdvertisePurchaser(IRewardedAdvertise ads, IInventory wallet, IStatistics statistics) : APurchaser, IPurchaser
{
    public bool CanBuy(IProduct product) => product.Price is AdvertisePrice;

    protected override void Pay(IProduct product, PurchaseCallback? callback) => ads.ShowRewarded(result =>
    {
        if (result != EShowResult.Finished)
        {
            callback.Refuse(product, EPurchaseResult.Failure);
            return;
        }

        var counter = ((AdvertisePrice)product.Price).ItemId;
        wallet.Add(counter, 1);
        // The ad just watched already counts. At a cost of 3, starting from zero, two ads end in
        // NotEnoughCurrency and the third grants the product.
        Settle(wallet.Count(counter) >= product.Cost(), product, callback);
        statistics.IncrementValue("Advertise.Watched", 1);
    });
}

[Install("Trade")]
public sealed class CurrencyPurchaser(IInventory wallet) : APurchaser, IPurchaser
{
    public bool CanBuy(IProduct product) => product.Price is CurrencyPrice;

    protected override void Pay(IProduct product, PurchaseCallback? callback)
    {
        var currency = ((CurrencyPrice)product.Price).ItemId;
        // Test and removal use the same discounted cost: 100 less 0.25 needs 75 and takes 75. When
        // short, nothing is removed.
        var canPay = wallet.Count(currency) >= product.Cost();
        if (canPay) wallet.Remove(currency, product.Cost());
        Settle(canPay, product, callback);
    }
}

/// <summary>There is no billing, so paid products are granted like free ones.</summary>
[Install("Trade")]
public sealed class FreePurchaser : APurchaser, IPurchaser
{
    public bool CanBuy(IProduct product) => product.Price is FreePrice or PaidPrice;

    /// <summary>
    /// Nothing can fall short here, so only the cooldown in Buy refuses.
    /// </summary>
    protected override void Pay(IProduct product, PurchaseCallback? callback) => Settle(isPaid: true, product, callback);
}
