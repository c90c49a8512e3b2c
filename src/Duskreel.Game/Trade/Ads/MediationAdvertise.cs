/*
 * Joins the ad service to one rewarded and two interstitial units, and passes each show request to
 * its own unit. StartLoadScene calls Initialize, which wires everything up before it starts the
 * service.
 */
namespace Duskreel.Trade;

/// <summary>Starts the ad service.</summary>
public interface IAds
{
    void Initialize();
}

public interface IInterstitialAdvertise
{
    void ShowInterstitialStartup(Action<EShowResult> callback);
    void ShowInterstitialDefault(Action<EShowResult> callback);
}

/// <summary>The game's ads, over the service's three units.</summary>
[Install("ProjectServices")]
public sealed class MediationAdvertise(
    IAdMediation service,
    MediationKeySettings keys,
    MediationRewarded rewarded,
    MediationStartupInterstitial startup,
    MediationDefaultInterstitial standard) : IAds, IRewardedAdvertise, IInterstitialAdvertise
{
    public bool IsReadyRewarded => rewarded.IsLoaded;

    public void Initialize()
    {
        // Loads wait for this event because IntermissionAds reports LoadFailed for a load that
        // finishes before it is initialized.
        service.Initialized += () =>
        {
            startup.Load();
            standard.Load();
            rewarded.Load();
        };
        // The units listen and the key is set before the service starts, so no early report is
        // missed and the service's key check finds the key.
        rewarded.Subscribe();
        startup.Subscribe();
        standard.Subscribe();
        service.SetKey(keys.AppKey);
        service.Initialize();
    }

    public void ShowRewarded(Action<EShowResult> callback) => rewarded.Show(callback);

    public void ShowInterstitialStartup(Action<EShowResult> callback) => startup.Show(callback);

    public void ShowInterstitialDefault(Action<EShowResult> callback) => standard.Show(callback);
}

/// <summary>Starts the ads with the program.</summary>
[Install("Project")]
public sealed class StartLoadScene(IAds ads) : IInitializable
{
    public void Initialize() => ads.Initialize();
}
