namespace Duskreel.Engine.Content;

/// <summary>The files of a label that are not on the device yet, and how far their download has come.</summary>
public sealed class ContentDownload(IReadOnlyList<CatalogEntry> missing)
{
    private long _doneBytes;

    public IReadOnlyList<CatalogEntry> Missing => missing;

    public long TotalBytes { get; } = missing.Sum(entry => entry.Size);

    /// <summary>What is still to come of this try; a try after it starts again from the files that are whole.</summary>
    public long BytesLeft => TotalBytes - Interlocked.Read(ref _doneBytes);

    public float Fraction => TotalBytes == 0 ? 0 : (float)Interlocked.Read(ref _doneBytes) / TotalBytes;

    internal void Advance(int bytes) => Interlocked.Add(ref _doneBytes, bytes);
}

/// <summary>
/// Keeps a runtime's content level with a content server. Without a server the shipped content is all there is,
/// and every step ends at once. Whatever the server sends, the game plays: an answer that is not what was promised
/// leaves it on the content at hand, and so does a download that is given up for taking too long.
/// </summary>
public sealed class ContentDelivery : IDisposable
{
    private const string PlayingOn = "playing on with the content at hand";

    private readonly Runtime _runtime;
    private readonly Waits _waits;
    private readonly ContentCache _cache;
    private readonly ContentServer? _server;
    private readonly Func<ContentStore, string?>? _gameCheck;
    private readonly CancellationTokenSource _stop = new();
    private ContentCatalog? _inUse;
    private ContentCatalog? _latest;
    private bool _isSetAsideInPlay;

    // Nobody listens to the log yet while the runtime is being built.
    private string? _noteAtStart;

    /// <summary>
    /// Starts the runtime on the last complete download that loads, so that it also reaches what is read before the
    /// next one.
    /// </summary>
    /// <param name="gameCheck">What the game itself asks of a set before it plays it, such as ids that point somewhere:
    /// the first fault, as <c>file:line: what</c>, or null.</param>
    /// <param name="isCacheHeld">Another copy of the game keeps the cache: nothing in it is cleared, set aside or fetched,
    /// and the content the game came with is played.</param>
    public ContentDelivery(Runtime runtime, Uri? published, string cacheFolder, ContentServerLimits? limits = null,
        Func<ContentStore, string?>? gameCheck = null, bool isCacheHeld = false)
    {
        _runtime = runtime;
        _gameCheck = gameCheck;
        _waits = runtime.Container.Resolve<Waits>();
        _cache = new ContentCache(runtime.Content.Files, cacheFolder);
        if (isCacheHeld)
        {
            if (published is not null)
                _noteAtStart = $"Another copy of the game keeps the content cache in {cacheFolder}, so nothing is fetched from {published}; {PlayingOn}.";
            return;
        }

        _cache.ClearLeftovers();
        if (published is null) return;

        _server = new ContentServer(published, limits ?? new ContentServerLimits());
        _inUse = _cache.Shipped;
        _runtime.Log.Failed += SetAsideInPlay;
        if (_cache.LastComplete() is not { } last || IsInUse(last)) return;

        var store = Open(last);
        if (ContentCheck.FirstFault(_runtime, store, _runtime.Content, _gameCheck) is { } fault)
        {
            SetAsideIfItCan(last);
            _noteAtStart = $"The content downloaded earlier does not load, so it is set aside and the game starts on the " +
                               $"content it came with. {fault}";
        }
        else
        {
            Use(last, store);
        }
    }

    /// <summary>The download is over for this run, and the content at hand is played. The next start tries again.</summary>
    public bool IsGivenUp => _stop.IsCancellationRequested;

    /// <summary>Any failure to get a sound catalog leaves the content in use as the latest.</summary>
    public async Job LoadCatalog()
    {
        if (_noteAtStart is { } note) _runtime.Log.Warning(note);
        _noteAtStart = null;
        if (_server is null) return;
        try
        {
            var latest = await _waits.For(Task.Run(FetchCatalog));
            if (_cache.IsSetAside(latest))
                PlayOn($"The content on {_server.Address} is the content that was set aside at an earlier start");
            else
                _latest = latest;
        }
        catch (OperationCanceledException) when (IsGivenUp)
        {
            // Whoever gave up has said why.
        }
        catch (ContentCacheException error)
        {
            PlayOn(error.Message);
        }
        catch (Exception error) when (error is ContentDownloadException or IOException or UnauthorizedAccessException
                                          or OperationCanceledException)
        {
            PlayOn($"The content catalog could not be downloaded: {error.Message}");
        }
    }

    public ContentDownload Plan(string label) => new(
    [
        .. (IsGivenUp ? [] : _latest?.Entries ?? [])
            .Where(entry => entry.Labels.Contains(label) && !_cache.Has(entry))
            .DistinctBy(entry => entry.Sha256),
    ]);

    /// <summary>
    /// Each file is kept as soon as it is verified, so a broken attempt loses one file at most. Only a lost connection
    /// or a cache that refuses a file (a <see cref="ContentCacheException"/>) fails the job; a file that is not what the
    /// catalog says gives the catalog up.
    /// </summary>
    public async Job Fetch(ContentDownload download)
    {
        if (IsGivenUp) return;
        try
        {
            await _waits.For(Task.Run(async () =>
            {
                foreach (var entry in download.Missing)
                    await Caching(() => _cache.Keep(entry, file => _server!.FetchFile(entry, file, download.Advance, _stop.Token)));
            }));
        }
        catch (OperationCanceledException) when (IsGivenUp)
        {
            // Whoever gave up has said why.
        }
        catch (ContentDownloadException error) when (!error.IsConnectionLost)
        {
            PlayOn($"The content download failed for {error.Message}");
        }
    }

    /// <summary>Switches the runtime to the loaded catalog, once its files are here and they load.</summary>
    public void Commit()
    {
        if (_latest is null || IsGivenUp) return;
        if (IsInUse(_latest))
        {
            Caching(() => _cache.Remember(_latest));
            return;
        }

        var store = Open(_latest);
        if (ContentCheck.FirstFault(_runtime, store, _runtime.Content, _gameCheck) is { } fault)
        {
            _runtime.Log.Warning(
                $"The content downloaded from {_server!.Address} does not load, so it is set aside; {PlayingOn}. {fault}");
            var broken = _latest;
            _latest = _inUse;
            Caching(() => _cache.SetAside(broken));
            return;
        }

        Caching(() => _cache.Remember(_latest));
        Use(_latest, store);
    }

    /// <summary>
    /// Ends the download for this run, whatever is under way, and plays the content at hand. Only the first reason is
    /// logged.
    /// </summary>
    public void PlayOn(string reason)
    {
        if (_server is null || IsGivenUp) return;
        _stop.Cancel();
        _latest = _inUse;
        _runtime.Log.Warning($"{reason}; {PlayingOn}, and the next start tries again.");
    }

    public void Dispose()
    {
        _runtime.Log.Failed -= SetAsideInPlay;
        _stop.Cancel();
        _server?.Dispose();
    }

    private async Task<ContentCatalog> FetchCatalog()
    {
        await using var scratch = Caching(_cache.Scratch);
        return await _server!.FetchCatalog(scratch, _stop.Token);
    }

    /// <summary>
    /// A downloaded set that fails in play all the same is not taken up again, so that the next start plays on the content
    /// the game came with.
    /// </summary>
    private void SetAsideInPlay(Exception error)
    {
        if (_isSetAsideInPlay || ReferenceEquals(_inUse, _cache.Shipped) || !IsContentFault(error)) return;
        _isSetAsideInPlay = true;
        _runtime.Log.Warning($"The content downloaded from {_server!.Address} fails in play, so it is set aside, and the " +
                             $"next start plays on the content the game came with. {error.Message}");
        if (SetAsideIfItCan(_inUse!) is { } refusal) _runtime.Log.Warning(refusal.Message);
    }

    private ContentCacheException? SetAsideIfItCan(ContentCatalog catalog)
    {
        try
        {
            _cache.SetAside(catalog);
            return null;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return new ContentCacheException(refusal);
        }
    }

    private static bool IsContentFault(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is ContentException) return true;
        }

        return false;
    }

    private static T Caching<T>(Func<T> write)
    {
        try
        {
            return write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentCacheException(error);
        }
    }

    private static async Task Caching(Func<Task> write)
    {
        try
        {
            await write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentCacheException(error);
        }
    }

    private static void Caching(Action write) => Caching(() =>
    {
        write();
        return 0;
    });

    private bool IsInUse(ContentCatalog catalog) => catalog.ToJson().SequenceEqual(_inUse!.ToJson());

    private ContentStore Open(ContentCatalog catalog) => new(_cache.Open(catalog), [.. _runtime.Content.Assemblies]);

    private void Use(ContentCatalog catalog, ContentStore store)
    {
        _runtime.Content = store;
        _inUse = catalog;
    }
}
