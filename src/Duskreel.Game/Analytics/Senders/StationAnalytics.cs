/*
 * Sends craft events under progress, craft and the station, with the blueprint as the parameter's
 * value. Boosts are not sent from here but handed to the ad or coin reports by payment method.
 */
namespace Duskreel.Analytics;

/// <summary>Reports crafts as they start, fill a station, finish and are hurried.</summary>
[Install("Game")]
public sealed class StationAnalytics(IAnalytics analytics, BlueprintContext crafts, AdvertiseAnalytics placements, CoinsAnalytics coins)
{
    public void OnStart(StationId station, BlueprintId blueprint) => Craft(station).SetParameter("craft.start", blueprint).Send();

    public void OnComplete(StationId station, BlueprintId blueprint) => Craft(station).SetParameter("craft.finish", blueprint).Send();

    public void OnFull(StationEntity station)
    {
        var cells = station.CraftCells.Values;
        // A cell type that the station lacks counts as zero. With 2 default cells and 1 bonus
        // cell, the event goes out when the station owns exactly 3 crafts, whatever their state.
        // Crafts are looked up by the entity's Id, while the event carries the StationId.
        var open = cells.GetValueOrDefault(EStationCraftCellType.Default) + cells.GetValueOrDefault(EStationCraftCellType.Bonus);
        if (open == crafts.GetEntitiesWithOwner(station.Id.Value).Count) Craft(station.StationId.Value).SubEvent("craft.line.full").Send();
    }

    public void OnBoost(EPurchaseMethod method, StationId station, BlueprintId blueprint)
    {
        if (method == EPurchaseMethod.Advertise) placements.OnStationSkipTime(station, blueprint);
        else if (method == EPurchaseMethod.Currency) coins.OnCraftBoost(station, blueprint);
    }

    private IAnalytics Craft(StationId station) => analytics.Event("progress", "craft", station);
}
