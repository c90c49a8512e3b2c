namespace Duskreel.Engine.Content;

/// <summary>How long and how much a content server may take before its answer counts as a failed download.</summary>
public sealed record ContentServerLimits
{
    /// <summary>For the whole of one answer, from the request to its last byte; a file gets more by its size.</summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// How long an answer may send nothing, from the request on and between any two pieces, before the try fails as a
    /// dropped line does: a server that takes a request and says nothing is worth another try, not the whole deadline.
    /// </summary>
    public TimeSpan Silence { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>The slowest line, in bytes a second, on which a file of the catalog still arrives in time.</summary>
    public long SlowestSpeed { get; init; } = 32 << 10;

    /// <summary>The most that a catalog may weigh. Ours is a small fraction of it.</summary>
    public long CatalogCap { get; init; } = 4 << 20;

    /// <summary>The most that a picture may weigh: drawing one costs many times its size. Ours weigh a few kilobytes.</summary>
    public long PictureCap { get; init; } = 512 << 10;

    /// <summary>The most that a table, a template, a scene or a list of texts may weigh. Ours weigh a few kilobytes.</summary>
    public long TableCap { get; init; } = 1 << 20;

    /// <summary>The most that a file of any other kind may weigh.</summary>
    public long FileCap { get; init; } = 16 << 20;

    public TimeSpan DeadlineFor(long size) => Deadline + TimeSpan.FromSeconds((double)size / SlowestSpeed);

    /// <summary>The most that the file under this key may weigh, and what it is called.</summary>
    public (long Cap, string Kind) CapFor(string key) => Path.GetExtension(key) switch
    {
        ".svg" => (PictureCap, "a picture"),
        ".yaml" => (TableCap, "a YAML file"),
        _ => (FileCap, "a file"),
    };
}

/// <summary>
/// A content server's answer that is not what it promised, or no answer at all. The message names the address, the
/// file and what was wrong.
/// </summary>
public sealed class ContentDownloadException(
    Uri address, string entry, string reason, bool isConnectionLost, Exception? cause = null, TimeSpan? silence = null)
    : Exception($"'{entry}' from {address}: {reason}", cause)
{
    /// <summary>The line dropped or never came up: worth another try once the network is back.</summary>
    public bool IsConnectionLost => isConnectionLost;

    /// <summary>How long the server had sent nothing, where that is why the try failed.</summary>
    public TimeSpan? Silence => silence;
}

/// <summary>The content cache on this device refused a file. Another try would meet the same refusal.</summary>
public sealed class ContentCacheException(Exception cause)
    : Exception($"The content cannot be kept in the cache: {cause.Message.TrimEnd('.')}", cause);
