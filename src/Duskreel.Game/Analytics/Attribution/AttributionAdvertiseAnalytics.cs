/*
 * Turns ad reports into attribution events. Interstitials need no state, while rewarded ads also
 * keep a count in the statistics, which is read at initialization to decide whether this session
 * still looks for milestones.
 */
namespace Duskreel.Analytics;

/// <summary>Tracks every interstitial that is shown.</summary>
[Install("Project")]
public sealed class AttributionAdvertiseInterstitialAnalytics(IAttributionService service) : AAdListener
{
    protected override void OnReport(AdReport report)
    {
        if (report is { Format: EAdFormat.Interstitial, Event: EAdEvent.Displayed }) service.Track("v8lmy2");
    }
}

/// <summary>Tracks every reward for an ad, and apart from that the first, third and fifth of a save.</summary>
[Install("Project")]
public sealed class AttributionAdvertiseRewardedAnalytics(IAttributionService service, IStatistics statistics) : AAdListener
{
    private const string RewardsKey = "Attribution.AdvertiseRewardedEvent";
    private const int LastMilestone = 5;

    private bool _countsRewards;

    public override void Initialize()
    {
        base.Initialize();
        // Until this has run the flag is false, and rewards are tracked but not counted.
        _countsRewards = statistics.GetEntry(RewardsKey).Count <= LastMilestone;
    }

    protected override void OnReport(AdReport report)
    {
        if (report.Event != EAdEvent.RewardReceived) return;

        service.Track("f8xlu4");
        if (!_countsRewards) return;

        statistics.IncrementValue(RewardsKey, 1);
        // Read after the increment, so the first reward gives 1 and sends "c1zra5". A count of 2
        // or 4 gives null and sends nothing more.
        var milestone = statistics.GetEntry(RewardsKey).Count switch { 1 => "c1zra5", 3 => "l4nbs9", LastMilestone => "r5gkx9", _ => null };
        if (milestone is not null) service.Track(milestone);
    }
}
