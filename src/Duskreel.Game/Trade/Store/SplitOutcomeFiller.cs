namespace Duskreel.Trade;

/// <summary>Grants what has been paid for, and answers the buyer.</summary>
public interface IOutcomeFiller
{
    void Finalize(IProduct product, PurchaseCallback? callback);
}

/// <summary>Currency goes to the wallet and things to the cells or the mail; a boost is only named, for the buyer to act on.</summary>
[Install("Trade")]
public sealed class SplitOutcomeFiller(
    IInventory wallet, IGiveItemsFacade gifts, IItemStatistics statistics, IRandom random, List<IOnPurchaseProductListener> listeners)
    : IOutcomeFiller
{
    public void Finalize(IProduct product, PurchaseCallback? callback)
    {
        var outcome = product.Outcome;
        var chosen = outcome.Type == EOutcomeType.Random ? outcome.List.GetRandomElements(outcome.Count, random) : outcome.List;
        var things = new List<IItemRecord>();
        foreach (var record in chosen)
        {
            if (record.Type is EItemType.NoiseSourceConsumable or EItemType.Parameter)
                throw new InvalidOperationException($"Не найден тип итема '{record.Type}'");

            statistics.Get(record);
            if (record.Type == EItemType.Currency) wallet.Add(record.Id, record.Quantity);
            else if (record.Type != EItemType.Boost) things.Add(record.Record);
        }

        gifts.OnGive(things);
        callback?.Invoke(new PurchaseResult(product, EPurchaseResult.Success, [.. chosen]));
        foreach (var listener in listeners) listener.OnPurchase(product);
    }
}
