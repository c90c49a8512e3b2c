namespace Duskreel.Trade;

/// <summary>The coins that a price button's product costs beyond the purse; 0 while the purse covers it.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class CoinShortfallComponent : IComponent { public int Value; }

/// <summary>
/// Keeps each shown price button's shortfall in step with the purse, so that a button the coins do not cover says so
/// before it is clicked. The click itself still goes on to the store, which sends a short purse to the coins.
/// </summary>
[Install("Game")]
public sealed class ShortOfCoinsSystem(UiContext ui, IProductDatabase products, IInventory wallet) : IUpdateSystem
{
    private readonly EntitySet<UiEntity> _buttons = ui.GetGroup(UiMatcher.AllOf(UiMatcher.CoinShortfall, UiMatcher.ProductId));

    public void Update()
    {
        foreach (var button in _buttons)
        {
            if (!button.HasRectTransform || !button.RectTransform.Value.Object.IsActiveInHierarchy) continue;

            var lacking = products.Get(button.ProductId.Value) is { Price: CurrencyPrice price } product
                ? Math.Max(product.Cost() - wallet.Count(price.ItemId), 0)
                : 0;
            if (button.CoinShortfall.Value != lacking) button.ReplaceCoinShortfall(lacking);
        }
    }
}
