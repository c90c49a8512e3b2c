using System.Globalization;
using System.Text;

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
public sealed class ProductAnalyticsFacade(Host host, DataFolderHold folder, GameTime time, Log log) : IProductAnalyticsService
{
    private readonly JsonLinesFile _file = new("analytics.jsonl", host, folder, time, log);
    private string? _deviceId;
    private bool _logs;

    public event Action<string, string?>? Reported;

    public bool IsActive { get; private set; }

    // The id is made first, so that a disk with little room keeps it before the events that it could do without.
    public void Activate(ProductAnalyticsSettings settings)
    {
        (IsActive, _logs) = (true, settings.Logs);
        _deviceId ??= ReadOrCreateDeviceId();
    }

    public void ReportEvent(string name, string? json)
    {
        _file.Append($"\"event\":{EventJson.Quote(name)}{(json is null ? "" : $",\"parameters\":{json}")}");
        if (_logs) log.Info($"Analytics: {name} {json}");
        Reported?.Invoke(name, json);
    }

    public void ReportAdRevenue(string network, double revenue, string currency) =>
        _file.Append($"\"adRevenue\":{revenue.ToString(CultureInfo.InvariantCulture)},\"currency\":{EventJson.Quote(currency)},\"network\":{EventJson.Quote(network)}");

    public void RequestDeviceId(Action<string> callback) => callback(_deviceId ??= ReadOrCreateDeviceId());

    /// <summary>
    /// The id this data folder was given, or a new one, written whole or not at all: an empty file would have the next
    /// start give it another.
    /// </summary>
    private string ReadOrCreateDeviceId()
    {
        var path = Path.Combine(host.DataFolder, "device-id.txt");
        var fresh = Guid.NewGuid().ToString("N")[..16];
        try
        {
            if (host.Files.Exists(path) && Encoding.UTF8.GetString(host.Files.Read(path)).Trim() is { Length: > 0 } stored) return stored;
            if (folder.MayWrite()) AtomicFile.Write(path, Encoding.UTF8.GetBytes(fresh), files: host.Files);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The device id cannot be stored: {error.Message}");
        }

        return fresh;
    }
}
