namespace Duskreel.Trade;

public static class AdsButtonExtensions
{
    /// <summary>An ad button can be pressed while an ad is ready and its product, if it has one, is not cooling down.</summary>
    public static void RefreshAdsButton(this UiEntity button, IRewardedAdvertise ads, ICooldownProductHandler cooldowns) =>
        button.IsInteractable = ads.IsReadyRewarded && !(button.HasProductId && cooldowns.IsCooldown(button.ProductId.Value));
}

/// <summary>Sets an ad button up when it is made or given another product.</summary>
[Install("Game")]
public sealed class OnCreateAdsButtonSystem(UiContext ui, IRewardedAdvertise ads, ICooldownProductHandler cooldowns)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.UiType.Added(), UiMatcher.ProductId.AddedOrRemoved()))
{
    protected override bool Filter(UiEntity element) => element is { HasUiType: true, UiType.Value: EUiType.AdsButton };

    protected override void Execute(UiEntity button) => button.RefreshAdsButton(ads, cooldowns);
}

/// <summary>Refreshes every ad button when a rewarded ad arrives or is used up.</summary>
[Install("Game")]
public sealed class AdvertiseCooldownSystem(UiContext ui, IRewardedAdvertise ads, ICooldownProductHandler cooldowns) : AAdListener
{
    protected override void OnReport(AdReport report)
    {
        if (report is not { Format: EAdFormat.Rewarded, Event: EAdEvent.Loaded or EAdEvent.Displayed }) return;

        foreach (var button in ui.GetEntitiesWithUiType(EUiType.AdsButton)) button.RefreshAdsButton(ads, cooldowns);
    }
}
