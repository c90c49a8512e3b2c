/*
 * Turns the price of a table row into one of five records, one for each way of paying. The
 * record's type matters as much as its amount, since purchasers recognise their products by
 * testing for it.
 */
using System.Globalization;

namespace Duskreel.Trade;

public abstract record APrice(EPurchaseMethod PurchaseMethod, decimal Amount) : IPrice
{
    /// <summary>
    /// Trailing zeros are dropped and the separator is a point in any culture: 2.50 gives "2.5".
    /// </summary>
    public string Text => Amount.ToString("0.###############", CultureInfo.InvariantCulture);
}

public sealed record FreePrice() : APrice(EPurchaseMethod.Free, 0);

/// <summary>Nothing is ever charged, so there is no amount to show.</summary>
public sealed record PaidPrice() : APrice(EPurchaseMethod.Paid, 0);

public sealed record CurrencyPrice(ItemId ItemId, decimal Amount) : APrice(EPurchaseMethod.Currency, Amount);

/// <param name="ItemId">The wallet item that counts the ads watched for the product.</param>
public sealed record AdvertisePrice(ItemId ItemId, decimal Amount) : APrice(EPurchaseMethod.Advertise, Amount);

public sealed record ParameterPrice(ECharacterStat Parameter, decimal Amount) : APrice(EPurchaseMethod.Parameter, Amount);

public interface IPriceFactory
{
    IPrice Create(ProductId productId, PriceEntry price, int quantity);
}

[Install("Trade")]
public sealed class PriceFactory : IPriceFactory
{
    public IPrice Create(ProductId productId, PriceEntry price, int quantity)
    {
        var amount = (decimal)(price.Price * quantity);
        // A price of 2.5 for 3 units gives 7.5, which Free and Paid ignore. Ads get a counter item
        // per product id. For Parameter, the item without "Parameter." must name an
        // ECharacterStat, or Enum.Parse throws.
        return price.Currency switch
        {
            ECurrencyType.Free => new FreePrice(),
            ECurrencyType.Paid => new PaidPrice(),
            ECurrencyType.Ads => new AdvertisePrice(new ItemId($"{productId}.Advertise"), amount),
            ECurrencyType.Currency => new CurrencyPrice(price.Item, amount),
            ECurrencyType.Parameter => new ParameterPrice(Enum.Parse<ECharacterStat>(price.Item.Value.Replace("Parameter.", "")), amount),
            _ => throw new ArgumentOutOfRangeException(nameof(price), $"No Price for [{price.Currency}]!"),
        };
    }
}
