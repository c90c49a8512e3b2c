/*
 * Sells products priced in a character stat, in two halves: the facade is found by the purchase
 * route, and the purchaser behind it knows the player. The purchaser registers when constructed
 * and leaves when disposed; with none registered, purchases are refused.
 */
namespace Duskreel.Trade;

public interface IParameterPurchaserListener
{
    void Buy(IProduct product, PurchaseCallback? callback);
}

/// <summary>Passes products priced in a stat to the loaded location, where the player's character is.</summary>
[Install("Trade")]
public sealed class ParameterPurchaserFacade : IPurchaser
{
    private IParameterPurchaserListener? _listener;

    /// <summary>
    /// Holds one listener at a time, so the old purchaser must be disposed before the next is
    /// constructed.
    /// </summary>
    public void AddListener(IParameterPurchaserListener listener) =>
        _listener = _listener is null ? listener : throw new InvalidOperationException("Листенер существует, почему вторая подписка?");

    public void ClearListener() => _listener = null;

    public bool CanBuy(IProduct product) => product.Price is ParameterPrice;

    /// <summary>
    /// Checks no cooldown itself; the listener's Buy, inherited from APurchaser, does.
    /// </summary>
    public void Buy(IProduct product, PurchaseCallback? callback)
    {
        if (_listener is null) callback.Refuse(product, EPurchaseResult.Failure);
        else _listener.Buy(product, callback);
    }
}

/// <summary>Takes the price out of one of the player's stats.</summary>
[Install("Game")]
public sealed class ParameterPurchaser : APurchaser, IParameterPurchaserListener, IDisposable
{
    private readonly ParameterPurchaserFacade _facade;
    private readonly CharacterContext _characters;

    public ParameterPurchaser(ParameterPurchaserFacade facade, CharacterContext characters)
    {
        (_facade, _characters) = (facade, characters);
        facade.AddListener(this);
    }

    public void Dispose() => _facade.ClearListener();

    protected override void Pay(IProduct product, PurchaseCallback? callback)
    {
        // Needs a player entity and a ParameterPrice; CanBuy has tested the latter on the way
        // through the facade.
        var (player, stat) = (_characters.PlayerEntity!, ((ParameterPrice)product.Price).Parameter);
        var canPay = player.IsEnoughStat(stat, product.Cost());
        // The cost is taken as a negative modifier, so 20 adds -20.
        if (canPay) player.AddModifier(stat, -product.Cost());
        Settle(canPay, product, callback);
    }
}
