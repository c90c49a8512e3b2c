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
/// and every step ends at once. Whatever the server sends, the game plays: an answer that is not what was promised
/// leaves it on the content at hand.
/// </summary>
public sealed class ContentDelivery : IDisposable
{
    private const string PlayingOn = "playing on with the content at hand";

    private readonly Runtime _runtime;
    private readonly Waits _waits;
    private readonly ContentCache _cache;
    private readonly ContentServer? _server;
    private readonly Func<ContentStore, string?>? _gameCheck;
    private ContentCatalog? _inUse;
    private ContentCatalog? _latest;

    // Nobody listens to the log yet while the runtime is being built.
    private string? _setAsideAtStart;

    /// <summary>
    /// Starts the runtime on the last complete download that loads, so that it also reaches what is read before the
    /// next one.
    /// </summary>
    /// <param name="gameCheck">What the game itself asks of a set before it plays it, such as ids that point somewhere:
    /// the first fault, as <c>file:line: what</c>, or null.</param>
    public ContentDelivery(Runtime runtime, Uri? published, string cacheFolder, ContentServerLimits? limits = null,
        Func<ContentStore, string?>? gameCheck = null)
    {
        _runtime = runtime;
        _gameCheck = gameCheck;
        _waits = runtime.Container.Resolve<Waits>();
        _cache = new ContentCache(runtime.Content.Files, cacheFolder);
        if (published is null) return;

        _server = new ContentServer(published, limits ?? new ContentServerLimits());
        _inUse = _cache.Shipped;
        if (_cache.LastComplete() is not { } last || IsInUse(last)) return;

        var store = Open(last);
        if (ContentCheck.FirstFault(store, _runtime.Content, _gameCheck) is { } fault)
        {
            _cache.SetAside(last);
            _setAsideAtStart = $"The content downloaded earlier does not load, so it is set aside and the game starts on the " +
                               $"content it came with. {fault}";
        }
        else
        {
            Use(last, store);
        }
    }

    /// <summary>Any failure to get a sound catalog leaves the content in use as the latest.</summary>
    public async Job LoadCatalog()
    {
        if (_server is null) return;
        if (_setAsideAtStart is { } note) _runtime.Log.Warning(note);
        _setAsideAtStart = null;
        try
        {
            _latest = await _waits.For(Task.Run(FetchCatalog));
        }
        catch (Exception error) when (error is ContentDownloadException or IOException or UnauthorizedAccessException
                                          or OperationCanceledException)
        {
            _runtime.Log.Warning($"The content catalog could not be downloaded: {error.Message}; {PlayingOn}.");
            _latest = _inUse;
        }
    }

    public ContentDownload Plan(string label) => new(
    [
        .. (_latest?.Entries ?? [])
            .Where(entry => entry.Labels.Contains(label) && !_cache.Has(entry))
            .DistinctBy(entry => entry.Sha256),
    ]);

    /// <summary>
    /// Each file is kept as soon as it is verified, so a broken attempt loses one file at most. Only a lost connection
    /// fails the job, to be tried again; a file that is not what the catalog says gives the catalog up.
    /// </summary>
    public async Job Fetch(ContentDownload download)
    {
        try
        {
            await _waits.For(Task.Run(async () =>
            {
                foreach (var entry in download.Missing)
                    await _cache.Keep(entry, file => _server!.FetchFile(entry, file, download.Advance));
            }));
        }
        catch (ContentDownloadException error) when (!error.IsConnectionLost)
        {
            _runtime.Log.Warning($"The content download failed for {error.Message}; {PlayingOn}.");
            _latest = _inUse;
        }
    }

    /// <summary>Switches the runtime to the loaded catalog, once its files are here and they load.</summary>
    public void Commit()
    {
        if (_latest is null) return;
        if (IsInUse(_latest))
        {
            _cache.Remember(_latest);
            return;
        }

        var store = Open(_latest);
        if (ContentCheck.FirstFault(store, _runtime.Content, _gameCheck) is { } fault)
        {
            _runtime.Log.Warning(
                $"The content downloaded from {_server!.Address} does not load, so it is set aside; {PlayingOn}. {fault}");
            _cache.SetAside(_latest);
            _latest = _inUse;
            return;
        }

        _cache.Remember(_latest);
        Use(_latest, store);
    }

    public void Dispose() => _server?.Dispose();

    private async Task<ContentCatalog> FetchCatalog()
    {
        await using var scratch = _cache.Scratch();
        return await _server!.FetchCatalog(scratch);
    }

    private bool IsInUse(ContentCatalog catalog) => catalog.ToJson().SequenceEqual(_inUse!.ToJson());

    private ContentStore Open(ContentCatalog catalog) => new(_cache.Open(catalog), [.. _runtime.Content.Assemblies]);

    private void Use(ContentCatalog catalog, ContentStore store)
    {
        _runtime.Content = store;
        _inUse = catalog;
    }
}
