namespace Duskreel.Trade;

/// <summary>A fraction taken off a price, with the product whose price is shown as the former one.</summary>
public sealed class Discount(ProductId originalProduct, double fraction)
{
    public ProductId OriginalProduct { get; } = originalProduct;
    public int Percent { get; } = (int)MathF.Round((float)(fraction * 100));
    public double Factor { get; } = 1 - fraction;

    /// <summary>The cost actually taken.</summary>
    public int Evaluate(decimal amount) => (int)MathF.Floor((float)((int)amount * Factor));
}
