/*
 * Turns ad reports into analytics revenue. The base class does the filtering, and each sealed
 * class only supplies its format, so one report is sent on by at most one of them.
 */
namespace Duskreel.Analytics;

/// <summary>Reports the revenue of each impression of one ad format.</summary>
public abstract class AAdRevenueAnalytics(IAnalytics analytics, EAdFormat format) : AAdListener
{
    protected override void OnReport(AdReport report)
    {
        // The amount is passed on unconverted and labelled USD.
        if (report.Format == format && report.Event == EAdEvent.RevenuePaid) analytics.AdRevenue(report.Network, report.Revenue, "USD");
    }
}

[Install("ProjectServices")]
public sealed class AdvertiseInterstitialRevenueAnalytics(IAnalytics analytics) : AAdRevenueAnalytics(analytics, EAdFormat.Interstitial);

[Install("ProjectServices")]
public sealed class AdvertiseRewardedRevenueAnalytics(IAnalytics analytics) : AAdRevenueAnalytics(analytics, EAdFormat.Rewarded);
