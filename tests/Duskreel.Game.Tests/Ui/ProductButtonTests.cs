/*
 * Checks when ProductButtonRule lets a button take taps: a cooldown blocks both kinds, while a
 * missing ad blocks only the ad button. The Trade record stands in for both services that the rule
 * asks.
 */
namespace Duskreel.Game.Tests.Ui;

public class ProductButtonTests
{
    [Theory]
    [InlineData(EUiType.Button, false, false, true)]
    [InlineData(EUiType.Button, true, true, false)]
    [InlineData(EUiType.AdsButton, false, true, true)]
    [InlineData(EUiType.AdsButton, false, false, false)]
    [InlineData(EUiType.AdsButton, true, true, false)]
    public void A_button_follows_its_cooldown_and_an_ad_button_the_ad_too(EUiType kind, bool isCooling, bool hasAd, bool takesTaps)
    {
        var button = new UiContext().CreateEntity();
        button.AddUiType(kind);
        button.AddProductId(ProductId.AdsRevive);
        // Starts from the opposite of the expected value, so a rule that writes nothing fails in
        // every case.
        button.IsInteractable = !takesTaps;
        var trade = new Trade(isCooling, hasAd);

        new ProductButtonRule(trade, trade).Apply(button);

        Assert.Equal(takesTaps, button.IsInteractable);
    }

    private sealed record Trade(bool IsCooling, bool IsReadyRewarded) : ICooldownProductHandler, IRewardedAdvertise
    {
        public bool IsCooldown(ProductId id) => IsCooling;

        public void ShowRewarded(Action<EShowResult> callback) => callback(EShowResult.Failed);
    }
}
