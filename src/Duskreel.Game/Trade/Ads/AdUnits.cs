namespace Duskreel.Trade;

/// <summary>Answers on the next tick, so that a reward and the closing of its ad may come in either order.</summary>
[Install("ProjectServices")]
public sealed class MediationRewarded(MediationKeySettings keys) : AAdUnit(EAdFormat.Rewarded, keys.RewardedKey), ITickable
{
    private EShowResult _result;

    public void Tick()
    {
        var result = _result;
        _result = EShowResult.None;
        if (result != EShowResult.None) Answer(result);
    }

    protected override void On(EAdEvent happened) => _result = happened switch
    {
        EAdEvent.DisplayFailed => EShowResult.Failed,
        EAdEvent.RewardReceived => EShowResult.Finished,
        EAdEvent.Hidden when _result == EShowResult.None => EShowResult.Skipped,
        _ => _result,
    };
}

/// <summary>Its caller goes on as soon as the ad is on screen.</summary>
public abstract class AInterstitial(string unitId) : AAdUnit(EAdFormat.Interstitial, unitId)
{
    protected override void On(EAdEvent happened)
    {
        if (happened == EAdEvent.Displayed) Answer(EShowResult.Finished);
        else if (happened == EAdEvent.DisplayFailed) Answer(EShowResult.Failed);
    }
}

/// <summary>Shown before a container opens.</summary>
[Install("ProjectServices")]
public sealed class MediationDefaultInterstitial(MediationKeySettings keys) : AInterstitial(keys.InterstitialKey);

/// <summary>Shown on the way between locations.</summary>
[Install("ProjectServices")]
public sealed class MediationStartupInterstitial(MediationKeySettings keys) : AInterstitial(keys.InterstitialStartupKey);
