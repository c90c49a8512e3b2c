/*
 * Sends one event for each call, nested as ad.impression.interstitial, then ad_place, then the
 * place. No state is kept, so showing an ad twice at one place sends two events.
 */
namespace Duskreel.Analytics;

/// <summary>Reports where an interstitial ad was watched to its end.</summary>
[Install("Game")]
public sealed class InterstitialAdvertiseAnalytics(IAnalytics analytics)
{
    public void OnHolderOpen() => Send("holder.open");

    public void OnLocationSelected() => Send("location.selected");

    public void OnLocationExit() => Send("location.exit");

    public void OnDeath() => Send("death_window.on_base");

    private void Send(string place) => analytics.Create("ad.impression.interstitial").SubEvent("ad_place").SubEvent(place).Send();
}
