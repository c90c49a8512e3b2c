namespace Duskreel.Trade;

/// <summary>What a product costs, before any discount.</summary>
public interface IPrice
{
    EPurchaseMethod PurchaseMethod { get; }
    decimal Amount { get; }

    /// <summary>The amount as buttons show it.</summary>
    string Text { get; }
}
