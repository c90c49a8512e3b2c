/*
 * Watches the state of crafts and reports two of its changes, start and completion. The base class
 * reacts to a state being set, lets through only the change from one given state to another, finds
 * the station that owns the craft and calls Report. Each sealed class supplies its pair of states
 * and the report to make.
 */
namespace Duskreel.Analytics;

/// <summary>Hears of crafts that have just gone from one state to another.</summary>
public abstract class ACraftAnalyticsSystem(BlueprintContext crafts, StationContext stations, EBlueprintState from, EBlueprintState to)
    : ReactiveSystem<BlueprintEntity>(crafts.On(BlueprintMatcher.State.Added()))
{
    /// <summary>
    /// Both ends are compared: InProgress counts as a start only when None came before it.
    /// </summary>
    protected override bool Filter(BlueprintEntity craft) =>
        craft is { HasState: true, HasPreviousState: true } && craft.State.Value == to && craft.PreviousState.Value == from;

    /// <summary>
    /// Owner holds the station entity's Id, not its StationId, and that station must still exist.
    /// </summary>
    protected override void Execute(BlueprintEntity craft) => Report(stations.GetEntityWithId(craft.Owner.Value)!, craft.BlueprintId.Value);

    protected abstract void Report(StationEntity station, BlueprintId blueprint);
}

[Install("Game")]
public sealed class StationStartCraftAnalyticsSystem(BlueprintContext crafts, StationContext stations, StationAnalytics analytics)
    : ACraftAnalyticsSystem(crafts, stations, EBlueprintState.None, EBlueprintState.InProgress)
{
    protected override void Report(StationEntity station, BlueprintId blueprint)
    {
        analytics.OnStart(station.StationId.Value, blueprint);
        // The new craft already has its owner, so it is counted when OnFull compares crafts with
        // cells.
        analytics.OnFull(station);
    }
}

[Install("Game")]
public sealed class StationCompleteCraftAnalyticsSystem(BlueprintContext crafts, StationContext stations, StationAnalytics analytics)
    : ACraftAnalyticsSystem(crafts, stations, EBlueprintState.InProgress, EBlueprintState.Complete)
{
    protected override void Report(StationEntity station, BlueprintId blueprint) => analytics.OnComplete(station.StationId.Value, blueprint);
}
