using System.Globalization;

namespace Duskreel.Analytics;

/// <param name="ApiKey">Empty as shipped: the local service needs none.</param>
[Table("ProductAnalyticsSettings")]
public sealed record ProductAnalyticsSettings(string ApiKey, int SessionTimeoutSec = 10, bool LocationTracking = false, bool Logs = false);

/// <summary>Where product-analytics events end up.</summary>
public interface IProductAnalyticsService
{
    bool IsActive { get; }

    void Activate(ProductAnalyticsSettings settings);
    void ReportEvent(string name, string? json);
    void ReportAdRevenue(string network, double revenue, string currency);
    void RequestDeviceId(Action<string> callback);
}

/// <summary>Appends events to analytics.jsonl in the data folder. Nothing leaves the machine.</summary>
[Install("Project")]
public sealed class ProductAnalyticsFacade(Host host, GameTime time, Log log) : IProductAnalyticsService
{
    private readonly JsonLinesFile _file = new(Path.Combine(host.DataFolder, "analytics.jsonl"), time, log);
    private string? _deviceId;
    private bool _logs;

    public event Action<string, string?>? Reported;

    public bool IsActive { get; private set; }

    public void Activate(ProductAnalyticsSettings settings) => (IsActive, _logs) = (true, settings.Logs);

    public void ReportEvent(string name, string? json)
    {
        _file.Append($"\"event\":{EventJson.Quote(name)}{(json is null ? "" : $",\"parameters\":{json}")}");
        if (_logs) log.Info($"Analytics: {name} {json}");
        Reported?.Invoke(name, json);
    }

    public void ReportAdRevenue(string network, double revenue, string currency) =>
        _file.Append($"\"adRevenue\":{revenue.ToString(CultureInfo.InvariantCulture)},\"currency\":{EventJson.Quote(currency)},\"network\":{EventJson.Quote(network)}");

    public void RequestDeviceId(Action<string> callback) => callback(_deviceId ??= ReadOrCreateDeviceId());

    private string ReadOrCreateDeviceId()
    {
        var path = Path.Combine(host.DataFolder, "device-id.txt");
        var fresh = Guid.NewGuid().ToString("N")[..16];
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored) return stored;
            File.WriteAllText(path, fresh);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The device id cannot be stored: {error.Message}");
        }

        return fresh;
    }
}
