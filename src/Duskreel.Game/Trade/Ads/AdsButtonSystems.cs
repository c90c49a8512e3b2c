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

/// <summary>
/// Writes on every greyed ad button that is on screen why it waits and how long: a product that was bought by an ad a
/// short while ago cools down, and after every showing the next slide takes a moment to load.
/// </summary>
[Install("Game")]
public sealed class AdsButtonWaitSystem(UiContext ui, IRewardedAdvertise ads, SharedContextProvider shared, IClock clock,
    ILocalizationProvider texts) : IUpdateSystem
{
    public void Update()
    {
        foreach (var button in ui.GetEntitiesWithUiType(EUiType.AdsButton))
        {
            if (!button.HasRectTransform || !button.RectTransform.Value.Object.IsActiveInHierarchy) continue;

            var note = button.IsInteractable ? "" : Why(button);
            if (!button.HasWaitNote || button.WaitNote.Value != note) button.ReplaceWaitNote(note);
        }
    }

    private string Why(UiEntity button)
    {
        var now = clock.Timestamp;
        if (button.HasProductId && shared.Context.ProductsCooldown.Value.TryGetValue(button.ProductId.Value, out var end) && now < end)
            return texts.Find("Ui.Ads.Wait.Cooldown", $"{new TimeEntry((int)(end - now))}");
        return ads.IsReadyRewarded ? "" : texts.Find("Ui.Ads.Wait.Loading");
    }
}
