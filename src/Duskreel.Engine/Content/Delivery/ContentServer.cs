using System.Text;

namespace Duskreel.Engine.Content;

/// <summary>Fetches one published folder of content from a static file host.</summary>
internal sealed class ContentServer(Uri folder) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    // A redirect could lead anywhere, and only this address was configured.
    private readonly HttpClient _http = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    public async Task<ContentCatalog> FetchCatalog()
    {
        var hash = Encoding.UTF8.GetString(await Fetch(ContentCatalog.HashFileName, 1024)).Trim();
        var json = await Fetch(ContentCatalog.FileName, ContentCatalog.MaxFileSize);
        return ContentCatalog.Hash(json).Equals(hash, StringComparison.OrdinalIgnoreCase)
            ? ContentCatalog.Parse(json)
            : throw new InvalidDataException("The catalog does not match its hash.");
    }

    public Task<byte[]> FetchFile(CatalogEntry entry, Action<int> received) =>
        Fetch($"{ContentCatalog.FilesFolder}/{entry.Sha256}", entry.Size, received);

    public void Dispose() => _http.Dispose();

    private async Task<byte[]> Fetch(string name, long limit, Action<int>? received = null)
    {
        using var silence = new CancellationTokenSource(Patience);
        using var response = await _http.GetAsync(new Uri(folder, name), HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);

        var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        while (await body.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            silence.CancelAfter(Patience);
            if (bytes.Length + count > limit) throw new InvalidDataException($"The server sent too much for '{name}'.");
            bytes.Write(buffer, 0, count);
            received?.Invoke(count);
        }

        return bytes.ToArray();
    }
}
