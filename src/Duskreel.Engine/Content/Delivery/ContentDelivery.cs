namespace Duskreel.Engine.Content;

/// <summary>The files of a label that are not on the device yet, and how far their download has come.</summary>
public sealed class ContentDownload(IReadOnlyList<CatalogEntry> missing)
{
    private long _doneBytes;

    public IReadOnlyList<CatalogEntry> Missing => missing;

    public long TotalBytes { get; } = missing.Sum(entry => entry.Size);

    public float Fraction => TotalBytes == 0 ? 0 : (float)Interlocked.Read(ref _doneBytes) / TotalBytes;

    internal void Advance(int bytes) => Interlocked.Add(ref _doneBytes, bytes);
}

/// <summary>
/// Keeps a runtime's content level with a content server. Without a server the shipped content is all there is,
/// and every step ends at once.
/// </summary>
public sealed class ContentDelivery : IDisposable
{
    private readonly Runtime _runtime;
    private readonly Waits _waits;
    private readonly ContentCache _cache;
    private readonly ContentServer? _server;
    private ContentCatalog? _inUse;
    private ContentCatalog? _latest;

    /// <summary>
    /// Starts the runtime on the last complete download, so that it also reaches what is read before the next one.
    /// </summary>
    public ContentDelivery(Runtime runtime, Uri? published, string cacheFolder)
    {
        _runtime = runtime;
        _waits = runtime.Container.Resolve<Waits>();
        _cache = new ContentCache(runtime.Content.Files, cacheFolder);
        if (published is null) return;

        _server = new ContentServer(published);
        _inUse = _cache.Shipped;
        Use(_cache.LastComplete() ?? _inUse);
    }

    /// <summary>
    /// Answers with the content in use when the server cannot be reached; a catalog that is unsound is a failure.
    /// </summary>
    public async Job LoadCatalog()
    {
        if (_server is null) return;
        try
        {
            _latest = await _waits.For(Task.Run(_server.FetchCatalog));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            _runtime.Log.Warning($"The content server is out of reach; playing on with the content at hand. {error.Message}");
            _latest = _inUse;
        }
    }

    public ContentDownload Plan(string label) => new(
    [
        .. (_latest?.Entries ?? [])
            .Where(entry => entry.Labels.Contains(label) && !_cache.Has(entry))
            .DistinctBy(entry => entry.Sha256),
    ]);

    /// <summary>Each file is kept as soon as it is verified, so a broken attempt loses one file at most.</summary>
    public Job Fetch(ContentDownload download) => _waits.For(Task.Run(async () =>
    {
        foreach (var entry in download.Missing)
            _cache.Keep(entry, await _server!.FetchFile(entry, download.Advance));
    }));

    /// <summary>Switches the runtime to the loaded catalog, once its files are here.</summary>
    public void Commit()
    {
        if (_latest is null) return;
        _cache.Remember(_latest);
        Use(_latest);
    }

    public void Dispose() => _server?.Dispose();

    private void Use(ContentCatalog catalog)
    {
        if (!catalog.ToJson().SequenceEqual(_inUse!.ToJson()))
            _runtime.Content = new ContentStore(_cache.Open(catalog), [.. _runtime.Content.Assemblies]);
        _inUse = catalog;
    }
}
