/*
 * Downloads the catalog and the files it lists from one base address into streams that the caller
 * supplies. FetchCatalog gets the hash file first and checks the catalog against it; FetchFile
 * checks a file's size and SHA-256 against its catalog entry. Both go through Receive, which
 * counts, hashes and writes the body piece by piece while two timers run. Network failures, broken
 * promises and cache write failures are told apart by exception type and by the isConnectionLost
 * flag, so each new step must throw through the matching helper.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Duskreel.Engine.Content;

/// <summary>
/// Fetches one published folder of content from a static file host. Every answer streams into the cache under a limit
/// and a deadline of its own, and anything that is not what was promised is a <see cref="ContentDownloadException"/>.
/// </summary>
internal sealed class ContentServer(Uri folder, ContentServerLimits limits) : IDisposable
{
    /// <summary>
    /// In bytes. A SHA-256 in hex takes 64 characters, so this leaves ample room for blanks around
    /// it.
    /// </summary>
    private const int HashFileCap = 1024;

    // A redirect could lead anywhere, and only this address was configured. The deadlines below replace the client's own.
    private readonly HttpClient _http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public Uri Address => folder;

    /// <param name="scratch">Where the catalog lands while it is checked and read.</param>
    /// <param name="stop">Ends the download with an <see cref="OperationCanceledException"/>.</param>
    public async Task<ContentCatalog> FetchCatalog(Stream scratch, CancellationToken stop)
    {
        // Held in memory because it is tiny and needed only for the comparison below; Trim drops a
        // closing line break that would spoil that comparison.
        var hashText = new MemoryStream();
        await Receive(ContentCatalog.HashFileName, ContentCatalog.HashFileName, hashText, HashFileCap, limits.Deadline, stop);
        var hash = Encoding.UTF8.GetString(hashText.ToArray()).Trim();

        var address = new Uri(folder, ContentCatalog.FileName);
        var received =
            await Receive(ContentCatalog.FileName, ContentCatalog.FileName, scratch, limits.CatalogCap, limits.Deadline, stop);
        // Checked before parsing, so that Parse sees only bytes that match the published hash.
        // Case is ignored because the hash file may use capitals while Receive returns lower case.
        if (!received.Sha256.Equals(hash, StringComparison.OrdinalIgnoreCase))
            throw Refused(address, ContentCatalog.FileName, $"it does not match {ContentCatalog.HashFileName}");
        try
        {
            // Receive leaves the stream at its end. The stream must therefore be seekable, and
            // must start out empty for the parser to read the catalog alone.
            scratch.Position = 0;
            return ContentCatalog.Parse(scratch);
        }
        catch (InvalidDataException error)
        {
            throw Refused(address, ContentCatalog.FileName, error.Message);
        }
    }

    /// <summary>
    /// Writes the file into <paramref name="into"/>, and fails unless it is exactly what the catalog says. A file larger
    /// than its kind may be is not asked for.
    /// </summary>
    public async Task FetchFile(CatalogEntry entry, Stream into, Action<int> progress, CancellationToken stop)
    {
        var name = $"{ContentCatalog.FilesFolder}/{entry.Sha256}";
        if (limits.CapFor(entry.Key) is var (cap, kind) && entry.Size > cap)
            throw Refused(new Uri(folder, name), entry.Key, $"the catalog says {entry.Size} bytes, and {kind} may have at most {cap}");
        // The promised size serves as the limit, so a surplus ends the transfer midway, and only a
        // short answer is left for the size check below. With the default limits, a file of 1 MiB
        // gets 20 s plus 1048576 / 32768 = 32 s, so 52 s.
        var received = await Receive(name, entry.Key, into, entry.Size, limits.DeadlineFor(entry.Size), stop, progress);
        if (received.Size != entry.Size)
            throw Refused(new Uri(folder, name), entry.Key, $"it has {received.Size} bytes where the catalog says {entry.Size}");
        // An exact comparison with lower-case hex, so the catalog entry must hold its hash in
        // lower case too.
        if (received.Sha256 != entry.Sha256)
            throw Refused(new Uri(folder, name), entry.Key, "its bytes do not match the catalog's SHA-256");
    }

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// Streams one answer into the given stream and returns its length and lower-case SHA-256. On
    /// failure the stream may already hold part of the body, so the caller must not use what is in
    /// it.
    /// </summary>
    private async Task<(long Size, string Sha256)> Receive(
        string name, string entry, Stream into, long limit, TimeSpan deadline, CancellationToken stop,
        Action<int>? progress = null)
    {
        // A relative name replaces whatever follows the last slash, so the folder must end in one:
        // 'a/b/' gives 'a/b/name', but 'a/b' gives 'a/name'.
        var address = new Uri(folder, name);
        // The tokens form a chain: stop cancels clock, and clock cancels quiet. Network steps need
        // to watch only quiet, and the catch below finds the cause by asking from the outermost
        // inwards.
        using var clock = CancellationTokenSource.CreateLinkedTokenSource(stop);
        clock.CancelAfter(deadline);
        using var quiet = CancellationTokenSource.CreateLinkedTokenSource(clock.Token);
        quiet.CancelAfter(limits.Silence);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        try
        {
            // Returns once the headers are in. Otherwise the client would buffer the whole body
            // before the status and length could be checked.
            using var response =
                await Network(() => _http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, quiet.Token));
            // Each call restarts the silence timer, here for the wait between the headers and the
            // first piece.
            quiet.CancelAfter(limits.Silence);
            // Redirects are not followed, so a 302 ends here just as a 404 does.
            if (!response.IsSuccessStatusCode)
                throw Refused(address, entry, $"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            // An early way out only. The header may be missing, so the loop counts the bytes that
            // really arrive.
            if (response.Content.Headers.ContentLength is > 0 and var announced && announced > limit)
                throw Refused(address, entry, $"the server offers {announced} bytes where at most {limit} are expected");

            await using var body = await Network(() => response.Content.ReadAsStreamAsync(quiet.Token));
            var buffer = new byte[1 << 16];
            long size = 0;
            while (await Network(() => body.ReadAsync(buffer, quiet.Token).AsTask()) is > 0 and var count)
            {
                quiet.CancelAfter(limits.Silence);
                // Counted before the piece is hashed or written, so the stream never gets more
                // than the limit. With a limit of 10, pieces of 8 and 5 bytes make 13: the second
                // is refused and 8 bytes stay written.
                if ((size += count) > limit)
                    throw Refused(address, entry, $"the server sent more than the {limit} bytes expected");
                hash.AppendData(buffer, 0, count);
                // Progress follows the write and gets the size of this piece, not a running total.
                await Keep(into, buffer.AsMemory(0, count));
                progress?.Invoke(count);
            }

            return (size, Convert.ToHexStringLower(hash.GetHashAndReset()));
        }
        catch (Exception error)
            when (quiet.IsCancellationRequested && error is OperationCanceledException or IOException or HttpRequestException)
        {
            // All three causes cancel quiet, so the order matters: the caller's stop first, then
            // the deadline, and what remains is silence.
            stop.ThrowIfCancellationRequested();
            if (clock.IsCancellationRequested)
                throw Refused(address, entry, $"the whole answer did not come within {Math.Ceiling(deadline.TotalSeconds)} s");
            throw new ContentDownloadException(
                address, entry, $"the server has sent nothing for {limits.Silence.TotalSeconds:0.#} s", isConnectionLost: true,
                error, limits.Silence);
        }

        // Runs one network step and turns its failure into a lost connection. Once quiet is
        // cancelled, the error passes through untouched, because the outer catch knows which timer
        // or caller ended it.
        async Task<T> Network<T>(Func<Task<T>> step)
        {
            try
            {
                // Awaited here, since a task returned as it is would fail outside this try.
                return await step();
            }
            catch (Exception error)
                when (error is HttpRequestException or IOException or SocketException && !quiet.IsCancellationRequested)
            {
                throw new ContentDownloadException(
                    address, entry, $"the connection failed: {error.Message}", isConnectionLost: true, error);
            }
        }
    }

    /// <summary>
    /// Wraps write errors at once; a bare IOException from the disk could otherwise be taken for
    /// silence by the catch in Receive.
    /// </summary>
    private static async Task Keep(Stream into, ReadOnlyMemory<byte> bytes)
    {
        try
        {
            // Not tied to any token, so a piece is written whole and a stop takes effect at the
            // next read.
            await into.WriteAsync(bytes, CancellationToken.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentCacheException(error);
        }
    }

    /// <summary>
    /// For failures that are not a lost line, including an answer that overran its whole deadline.
    /// </summary>
    private static ContentDownloadException Refused(Uri address, string entry, string reason) =>
        new(address, entry, reason, isConnectionLost: false);
}
