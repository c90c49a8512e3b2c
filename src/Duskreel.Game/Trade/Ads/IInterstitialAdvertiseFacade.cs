namespace Duskreel.Trade;

/// <summary>Ads between two moments of play. The callback always comes: with Failed, at once, when none is shown.</summary>
public interface IInterstitialAdvertiseFacade
{
    bool IsDisabled { get; set; }
    void OnShowDefault(Action<EShowResult> callback);
    void OnShowStartup(Action<EShowResult> callback);
}
