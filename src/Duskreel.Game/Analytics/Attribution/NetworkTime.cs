namespace Duskreel.Analytics;

/// <summary>A clock that the player cannot set.</summary>
public interface INetworkTime
{
    /// <summary>The time in UTC, or none if it cannot be had.</summary>
    Job<DateTime?> Get();
}

/// <summary>Reads the time off a web server's answer.</summary>
[Install("Project")]
public sealed class NetworkTime(AttributionSettings settings, Waits waits) : INetworkTime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public async Job<DateTime?> Get() =>
        Uri.TryCreate(settings.TimeServer, UriKind.Absolute, out var server) && server.Scheme is "http" or "https"
            ? await waits.For(Task.Run(() => Ask(server)))
            : null;

    private static async Task<DateTime?> Ask(Uri server)
    {
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var answer = await client.GetAsync(server, HttpCompletionOption.ResponseHeadersRead);
            return answer.IsSuccessStatusCode ? answer.Headers.Date?.UtcDateTime : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
