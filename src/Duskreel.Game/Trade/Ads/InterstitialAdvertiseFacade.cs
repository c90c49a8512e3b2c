/*
 * Passes interstitial requests on unless IsDisabled is set or the player's entity turns them off;
 * a refused request is answered at once with Failed.
 */
namespace Duskreel.Trade;

/// <summary>Keeps interstitials away during the tutorials and from owners of the premium kit.</summary>
[Install("ProjectServices")]
public sealed class InterstitialAdvertiseFacade(IInterstitialAdvertise ads, SharedContext shared) : IInterstitialAdvertiseFacade
{
    public bool IsDisabled { get; set; }

    private bool IsAllowed => !IsDisabled && !shared.PlayerEntity!.IsDisableInterstitialAds;

    public void OnShowDefault(Action<EShowResult> callback)
    {
        if (IsAllowed) ads.ShowInterstitialDefault(callback);
        else callback(EShowResult.Failed);
    }

    public void OnShowStartup(Action<EShowResult> callback)
    {
        if (!IsAllowed)
        {
            callback(EShowResult.Failed);
            return;
        }

        // Set whatever the ad's result turns out to be; StartPremiumPackOfferSystem clears it and
        // counts the start-up slide.
        shared.SceneEntity!.IsInterstitialLoad = true;
        ads.ShowInterstitialStartup(callback);
    }
}
