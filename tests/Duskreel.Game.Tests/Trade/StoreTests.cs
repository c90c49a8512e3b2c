/*
 * Buys products from a small test table through the store and checks its answer together with what
 * left the wallet and what reached the player. Buy returns the answer that the store passes to its
 * callback. The combined assertions rely on C# evaluating a tuple from left to right: the purchase
 * comes first, so the counts after it show its effect.
 */
namespace Duskreel.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Sale costs 100 less a quarter, so 75 coins, and gives two Wire for each one bought.
    /// </summary>
    private static readonly ContentStore Content = GameContent.With(("tables/Products/test.yaml", """
        productEntries:
          - id: Sale
            price: { currency: Currency, item: Currency.Coins, price: 100, discount: 0.25 }
            items: [{ id: Resource.Wire, quantity: 2 }, Currency.Cell]
            cooldown: 600
          - { id: Bulky, price: { currency: Currency, item: Currency.Coins, price: 1 }, items: [Tool.Crowbar], isGiveOnlyInInventory: true }
          - { id: Fright, price: { currency: Parameter, item: Parameter.Psyche, price: 60 }, items: [Resource.Wire] }
          - { id: Surge, price: Paid, items: [{ id: Currency.Energy, quantity: 500 }] }
        """));

    private readonly GameDriver _game = GameDriver.NewGame().WithContent(Content).At("Base");

    private IInventory Wallet => _game.Get<IInventory>();

    private int Wire => _game.Get<IPlayerInventory>().Count(new ItemId("Resource.Wire"));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Three cost 225, which leaves 75 of 300 coins and gives six Wire. One coin short, or a
    /// quantity of zero, leaves coins and Wire as they were.
    /// </summary>
    [Theory]
    [InlineData(74, 1, EPurchaseResult.NotEnoughCurrency, 74, 0)]
    [InlineData(75, 1, EPurchaseResult.Success, 0, 2)]
    [InlineData(300, 3, EPurchaseResult.Success, 75, 6)]
    [InlineData(300, 0, EPurchaseResult.Failure, 300, 0)]
    public void The_discounted_cost_is_taken_or_nothing_changes(int coins, int quantity, EPurchaseResult result, int left, int wire)
    {
        SetCoins(coins);
        Assert.Equal((result, left, wire), (Buy("Sale", quantity), Wallet.Count(ItemId.Coins), Wire));
        Assert.False(Wallet.Has(ItemId.InventoryCell));
    }

    [Fact]
    public void A_cooldown_holds_over_a_restart_and_ends_on_the_second()
    {
        SetCoins(1000);
        Buy("Sale");
        var end = _game.Get<IClock>().Timestamp + 600;
        // Stops 599 seconds after the purchase, the last second in which it must still be refused;
        // 925 is 1000 less the one price paid.
        _game.Save().Restart(away: TimeSpan.FromSeconds(590)).Until(() => _game.Get<IClock>().Timestamp == end - 1);
        Assert.Equal((EPurchaseResult.Cooldown, 925), (Buy("Sale"), Wallet.Count(ItemId.Coins)));

        _game.Wait(1);
        Assert.Equal(EPurchaseResult.Success, Buy("Sale"));
    }

    [Fact]
    public void Full_pockets_are_not_mistaken_for_an_empty_purse()
    {
        SetCoins(10);
        // The picklocks fill the pockets, while ten coins are plenty for a price of one, so space
        // is the sole reason to refuse.
        _game.Get<IPlayerInventory>().Add(new ItemId("Tool.Picklock"), 99);
        Assert.Equal((EPurchaseResult.NotEnoughSpace, 10), (Buy("Bulky"), Wallet.Count(ItemId.Coins)));
    }

    [Fact]
    public void A_price_in_psyche_is_paid_by_the_player_of_the_current_location()
    {
        _game.TravelTo("Mansion");
        var first = Buy("Fright");
        // The frames let the first payment of 60 take effect before the second try, which then
        // finds too little psyche left.
        _game.Frames(2);
        Assert.Equal((EPurchaseResult.Success, EPurchaseResult.NotEnoughCurrency, 1), (first, Buy("Fright"), Wire));
    }

    [Fact]
    public void Energy_is_capped_and_the_premium_kit_outlasts_a_restart()
    {
        Buy("Surge");
        Buy(ProductId.PremiumKit);
        _game.Save().Restart();

        Assert.Equal(_game.Get<GameSettings>().MaxEnergy, Wallet.Count(ItemId.Energy));
        Assert.True(_game.Shared.PlayerEntity is { IsDisableInterstitialAds: true, IsFreeRevive: true });
    }

    private void SetCoins(int coins)
    {
        // Emptied first, so the balance is exact whatever a new game starts with.
        Wallet.Remove(ItemId.Coins, Wallet.Count(ItemId.Coins));
        Wallet.Add(ItemId.Coins, coins);
    }

    private EPurchaseResult Buy(string product, int quantity = 1)
    {
        var answers = new List<EPurchaseResult>();
        _game.Get<IStore>().Buy(new ProductId(product), quantity, answer => answers.Add(answer.Result));
        // Fails unless the store has answered exactly once by the time its Buy returns.
        return Assert.Single(answers);
    }
}
