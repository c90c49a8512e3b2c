/*
 * Passes calls straight on to IProductAnalyticsService, adding the settings at start-up and
 * turning an event's levels and parameters into JSON.
 */
namespace Duskreel.Analytics;

/// <summary>The game's one door to the product-analytics service.</summary>
[Install("Project")]
public sealed class ProductAnalyticsController(ProductAnalyticsSettings settings, IProductAnalyticsService service) : IInitializable
{
    public bool IsInitialized => service.IsActive;

    public void Initialize() => service.Activate(settings);

    public void Log(string name) => service.ReportEvent(name, json: null);

    /// <summary>
    /// The first level ends up outermost: levels a and b with the parameter k = v become
    /// {"a":{"b":{"k":"v"}}}.
    /// </summary>
    public void Log(string name, IEnumerable<string> levels, IEnumerable<KeyValuePair<string, string>> parameters) =>
        service.ReportEvent(name, EventJson.Tree(levels, parameters));

    public void AdRevenue(string source, double revenue, string currency) => service.ReportAdRevenue(source, revenue, currency);

    public void RequestDeviceId(Action<string> callback) => service.RequestDeviceId(callback);
}
