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
    /// start give it another. A folder deleted during play gets the id back, so that the next start is the same player.
    /// </summary>
    private string ReadOrCreateDeviceId()
    {
        var stored = Stored();
        var id = stored ?? Guid.NewGuid().ToString("N")[..16];
        if (stored is null && folder.MayWrite()) Store(id);
        folder.Regained += () => Store(id);
        return id;
    }

    private string DeviceIdPath => Path.Combine(host.DataFolder, "device-id.txt");

    private string? Stored() => Guarded(() =>
        host.Files.Exists(DeviceIdPath) && Encoding.UTF8.GetString(host.Files.Read(DeviceIdPath)).Trim() is { Length: > 0 } stored ? stored : null);

    private void Store(string id) => Guarded(() =>
    {
        AtomicFile.Write(DeviceIdPath, Encoding.UTF8.GetBytes(id), files: host.Files);
        return id;
    });

    // A disk that refuses the id costs the analytics their device, never the game.
    private string? Guarded(Func<string?> use)
    {
        try
        {
            return use();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The device id cannot be stored: {error.Message}");
            return null;
        }
    }
}
