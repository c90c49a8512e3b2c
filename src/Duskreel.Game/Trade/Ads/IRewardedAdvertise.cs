namespace Duskreel.Trade;

/// <summary>How the showing of an ad ended.</summary>
public enum EShowResult { None, Failed, Skipped, Finished }

/// <summary>Ads the player chooses to watch for a reward.</summary>
public interface IRewardedAdvertise
{
    bool IsReadyRewarded { get; }
    void ShowRewarded(Action<EShowResult> callback);
}
