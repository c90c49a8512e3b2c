namespace Duskreel.Analytics;

/// <param name="Token">Empty as shipped: the local service needs none.</param>
/// <param name="TimeServer">A web address whose "Date" header tells the time. Without one, nothing is asked.</param>
[Table("AttributionSettings")]
public sealed record AttributionSettings(string Token, string TimeServer);

/// <summary>Takes the few events that measure how long players stay, each named by a token.</summary>
public interface IAttributionService
{
    void Start(string appToken);
    void Track(string eventToken);
}

/// <summary>Appends events to attribution.jsonl in the data folder. Nothing leaves the machine.</summary>
[Install("Project")]
public sealed class LocalAttributionService(Host host, DataFolderHold folder, GameTime time, Log log) : IAttributionService
{
    private JsonLinesFile? _file;

    public void Start(string appToken) => _file = new JsonLinesFile("attribution.jsonl", host, folder, time, log);

    public void Track(string eventToken) => _file?.Append($"\"token\":{EventJson.Quote(eventToken)}");
}

[Install("Project")]
public sealed class AttributionInitializer(IAttributionService service, AttributionSettings settings) : IInitializable
{
    public void Initialize() => service.Start(settings.Token);
}
