/*
 * Opens one event for each rewarded ad, puts the place under "ad_place" and sends it at once.
 * Items, stations and cell counts go in as parameters beneath the place.
 */
namespace Duskreel.Analytics;

/// <summary>Reports what a rewarded ad was watched for.</summary>
[Install("Game")]
public sealed class AdvertiseAnalytics(IAnalytics analytics)
{
    public void OnBackpackSlot(ItemId item, int cells) => Place("backpack.slot").SetParameter(item, cells).Send();

    public void OnBeltSlot(ItemId item, int cells) => Place("belt.slot").SetParameter(item, cells).Send();

    /// <summary>
    /// Has no level of its own for the place: "chest.slot" is the parameter's name, directly under
    /// "ad_place".
    /// </summary>
    public void OnChestSlot(int cells) => Place().SetParameter("chest.slot", cells).Send();

    public void OnStationSlot(StationId station, int cells) => Place("station.slot").SetParameter(station, cells).Send();

    public void OnStationSkipTime(StationId station, BlueprintId blueprint) =>
        Place("station.skip.time").SetParameter(station, blueprint).Send();

    public void OnStructureSkipTime(string name) => Place(name).Send();

    public void OnEnergyRestore() => Place("energy.restore").Send();

    public void OnDeathRevive() => Place("death.revive").Send();

    public void OnHint() => Place("hint").Send();

    /// <summary>
    /// Leaves the event open, so the caller must end the chain with Send, or the next Create
    /// throws.
    /// </summary>
    private IAnalytics Place(params ReadOnlySpan<string> levels) => analytics.Event("ad.impression.vast", ["ad_place", .. levels]);
}
