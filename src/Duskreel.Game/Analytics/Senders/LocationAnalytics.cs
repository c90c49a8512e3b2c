/*
 * Builds each report from the location and preset that are current at the moment of the call,
 * raises a counter kept for that pair, and sends the count as the event's parameter. The
 * interstitial moments skip all this and go to InterstitialAdvertiseAnalytics.
 */
namespace Duskreel.Analytics;

/// <summary>Counts and reports visits, deaths, departures and item use for the current location and preset.</summary>
[Install("Game")]
public sealed class LocationAnalytics(
    IAnalytics analytics, SharedContextProvider shared, MapContextProvider map, InterstitialAdvertiseAnalytics interstitials)
{
    public void OnVisit() => Send("visit", "VisitCount");

    public void OnDied() => Send("death", "DeathCount");

    public void OnLeave() => Send("complete", "LeaveCount");

    public void OnUseItem(ItemId item) => Send(item, $"{item}.Count", "use.Item");

    public void OnEnterInterstitial() => interstitials.OnLocationSelected();

    public void OnExitInterstitial() => interstitials.OnLocationExit();

    private void Send(string parameter, string counter, params ReadOnlySpan<string> levels)
    {
        var location = shared.Context.SceneEntity!.CurrentLocation.Value;
        // For location A with preset P, a visit raises A.P.VisitCount and is sent under locations,
        // A.P. Both the scene entity and the map entity must exist by then.
        var key = $"{location}.{map.Context.GetEntityWithLocationName(location)!.CurrentPreset.Value}";
        var count = analytics.CountOne($"{key}.{counter}");
        analytics.Event("locations", [key, .. levels]).SetParameter(parameter, count).Send();
    }
}
