namespace Duskreel.Engine.Content;

/// <summary>How long and how much a content server may take before its answer counts as a failed download.</summary>
public sealed record ContentServerLimits
{
    /// <summary>For the whole of one answer, from the request to its last byte; a file gets more by its size.</summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The slowest line, in bytes a second, on which a file of the catalog still arrives in time.</summary>
    public long SlowestSpeed { get; init; } = 32 << 10;

    /// <summary>The most that a catalog may weigh. Ours is a small fraction of it.</summary>
    public long CatalogCap { get; init; } = 4 << 20;

    public TimeSpan DeadlineFor(long size) => Deadline + TimeSpan.FromSeconds((double)size / SlowestSpeed);
}

/// <summary>
/// A content server's answer that is not what it promised, or no answer at all. The message names the address, the
/// file and what was wrong.
/// </summary>
public sealed class ContentDownloadException(
    Uri address, string entry, string reason, bool isConnectionLost, Exception? cause = null)
    : Exception($"'{entry}' from {address}: {reason}", cause)
{
    /// <summary>The line dropped or never came up: worth another try once the network is back.</summary>
    public bool IsConnectionLost => isConnectionLost;
}
