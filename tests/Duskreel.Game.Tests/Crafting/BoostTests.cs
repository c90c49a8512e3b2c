/*
 * Exercises the dialog that shortens a product's cooldown, using a small product table and strings
 * laid over the game's content. Buying the free Test.Rest starts its 600-second cooldown; OnBoost
 * then offers an ad at button 0 and coins at button 1. Time is moved by hand between those steps,
 * so each case fixes how much cooldown is left when the dialog opens and when the button is
 * pressed.
 */
namespace Duskreel.Game.Tests.Crafting;

public sealed class BoostTests : IDisposable
{
    private static readonly BoostData Rest = new(
        new("Test.Rest"), new("Test.Rest.Ads"), new("Test.Rest.Coins"), ItemId.ArmchairBoost, "Test.Header", "Test.Description", "test.boost");

    private static readonly ContentStore Content = GameContent.With(("tables/Products/test.yaml", """
        productEntries:
          - { id: Test.Rest, price: Free, items: [], cooldown: 600 }
          - { id: Test.Rest.Coins, price: { currency: Currency, item: Currency.Coins, price: 4 }, items: [{ id: Currency.Armchair.Restore, quantity: 60 }] }
          - { id: Test.Rest.Ads, price: { currency: Ads, price: 1 }, items: [{ id: Currency.Armchair.Restore, quantity: 90 }] }
        """),
        ("strings/en/test.yaml", "Test.Header: A rest\nTest.Description: Rest at once"),
        ("strings/ru/test.yaml", "Test.Header: Отдых\nTest.Description: Отдохнуть сразу"));

    private readonly CraftBench _bench = new(GameDriver.NewGame().WithContent(Content).At("Base"));

    private Dictionary<ProductId, long> Cooldowns => _bench.Game.Shared.ProductsCooldown.Value;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// One unit of 4 coins takes off 60 seconds. After 450 seconds 150 are left, so three units
    /// cost 12 and move the end by 180. After 590 one unit is shown, but the cooldown ends before
    /// the press and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(450, 0, 12, 12, 180)]
    [InlineData(540, 0, 4, 4, 60)]
    [InlineData(590, 20, 4, 0, 0)]
    public void Coins_cover_the_rest_of_a_cooldown_unless_it_ran_out_while_the_dialog_stood_open(
        int waited, int whileOpen, int shown, int paid, int earlier)
    {
        _bench.Coins = 50;
        _bench.Game.Get<IStore>().Buy(Rest.Product, null);
        // The end is read before any boost, as the value the shortened end is compared with.
        var end = Cooldowns[Rest.Product];
        _bench.Game.AdvanceClock(TimeSpan.FromSeconds(waited));

        _bench.Get<IBoostController>().OnBoost(Rest);
        Assert.Equal(["", $"{shown}"], _bench.Buttons.Select(button => button.AdditionalText));
        _bench.Game.AdvanceClock(TimeSpan.FromSeconds(whileOpen));
        _bench.Press(1);

        Assert.Equal(50 - paid, _bench.Coins);
        Assert.False(_bench.IsDialogOpen);
        // The shortened end is not later than the present, so the entry may already have been
        // removed. The default lets a missing entry pass, while one that is still there must hold
        // the exact value.
        if (whileOpen == 0) Assert.Equal(end - earlier, Cooldowns.GetValueOrDefault(Rest.Product, end - earlier));
        else Assert.False(Cooldowns.ContainsKey(Rest.Product));
    }

    [Fact]
    public void No_dialog_opens_without_a_cooldown_and_the_ad_unit_is_told_in_whole_minutes()
    {
        _bench.Get<IBoostController>().OnBoost(Rest);
        _bench.Game.Wait(0.3f);
        Assert.False(_bench.IsDialogOpen);

        _bench.Game.Get<IStore>().Buy(Rest.Product, null);
        var description = new List<string[]>();
        // The listener has to be in place before OnBoost, which sends the description's arguments
        // as the dialog opens.
        _bench.Get<PopupPresenter>().Description.AddListener((_, arguments) => description.Add(arguments));
        _bench.Get<IBoostController>().OnBoost(Rest);

        // The ad product gives 90 units, a minute and a half, which is told as 2.
        Assert.Equal([["2"]], description);
        Assert.Equal(EPopupButtonType.Ads, _bench.Buttons[0].Type);
    }
}
