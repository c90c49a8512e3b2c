/*
 * Decides whether a product may be bought: the facade first asks for room, then looks for one
 * checker that accepts the product's price type. A price that no checker accepts is refused.
 */
namespace Duskreel.Trade;

/// <summary>Accepts the products of its price method that the player may try to buy.</summary>
public interface IAffordanceChecker
{
    bool IsAffordable(IProduct product);
}

public interface IAffordanceCheckerFacade
{
    bool IsAffordable(IProduct product);

    /// <summary>Always true of a product that may go to the mail.</summary>
    bool HasRoomFor(IProduct product);
}

[Install("Trade")]
public sealed class AffordanceCheckerFacade(List<IAffordanceChecker> checkers, GiveInInventoryFacade room) : IAffordanceCheckerFacade
{
    public bool IsAffordable(IProduct product) => HasRoomFor(product) && checkers.Exists(checker => checker.IsAffordable(product));

    /// <summary>
    /// Only a product that must go to the inventory asks for room.
    /// </summary>
    public bool HasRoomFor(IProduct product) => !product.IsGiveOnlyInInventory || room.Check(product.Outcome.List);
}

[Install("Trade")]
public sealed class AdvertiseAffordanceChecker : IAffordanceChecker
{
    /// <summary>
    /// Says nothing of whether an ad is ready.
    /// </summary>
    public bool IsAffordable(IProduct product) => product.Price is AdvertisePrice;
}

[Install("Trade")]
public sealed class CurrencyAffordanceChecker(IInventory wallet) : IAffordanceChecker
{
    /// <summary>
    /// The exact amount is enough: 50 coins cover a cost of 50, 49 do not.
    /// </summary>
    public bool IsAffordable(IProduct product) => product.Price is CurrencyPrice price && wallet.Count(price.ItemId) >= product.Cost();
}

[Install("Trade")]
public sealed class DefaultAffordanceChecker : IAffordanceChecker
{
    /// <summary>
    /// Neither kind is checked against the wallet.
    /// </summary>
    public bool IsAffordable(IProduct product) => product.Price is PaidPrice or ParameterPrice;
}

[Install("Trade")]
public sealed class FreeAffordanceChecker : IAffordanceChecker
{
    public bool IsAffordable(IProduct product) => product.Price is FreePrice;
}
