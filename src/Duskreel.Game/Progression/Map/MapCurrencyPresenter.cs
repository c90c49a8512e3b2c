namespace Duskreel.Progression;

/// <summary>The bar over the map: coins, psyche and energy.</summary>
[Install("Base")]
public sealed class MapCurrencyPresenter
{
    public Signal OnActivate { get; } = new();
    public Signal<int> SetCoinsCount { get; } = new();
    public Signal<int> SetPsycheCount { get; } = new();
    public Signal<int> SetEnergyCount { get; } = new();

    /// <summary>The clock second at which the next unit of energy comes.</summary>
    public Signal<long> SetEnergyTimer { get; } = new();

    public EventProperty<bool> IsFull { get; } = new(false);
}
