namespace Duskreel.Trade;

/// <summary>Something the player can obtain for a price.</summary>
public interface IProduct
{
    ProductId Id { get; }
    IPrice Price { get; }
    Outcome Outcome { get; }

    /// <summary>Absent on generated products.</summary>
    Discount? Discount { get; }

    ProductData Data { get; }

    /// <summary>The store refuses the product rather than mail it.</summary>
    bool IsGiveOnlyInInventory { get; }
}

/// <param name="Cooldown">Seconds after a purchase during which the product cannot be bought again.</param>
public readonly record struct ProductData(int Cooldown);
