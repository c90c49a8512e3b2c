/*
 * Carries the outcome of a purchase from the store to the buyer's callback.
 */
namespace Duskreel.Trade;

public enum EPurchaseResult { Success, Failure, NotEnoughCurrency, Cooldown, NotEnoughSpace }

/// <param name="OutcomeItems">What was granted; valid only while the callback runs.</param>
public readonly record struct PurchaseResult(IProduct Product, EPurchaseResult Result, List<IItemRecord> OutcomeItems);

public delegate void PurchaseCallback(PurchaseResult result);

public static class PurchaseCallbackExtensions
{
    /// <summary>
    /// A null callback is skipped; otherwise the buyer gets an empty list, not null.
    /// </summary>
    public static void Refuse(this PurchaseCallback? callback, IProduct product, EPurchaseResult reason) =>
        callback?.Invoke(new PurchaseResult(product, reason, []));
}
