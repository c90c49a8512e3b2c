namespace Duskreel.Core;

/// <summary>
/// How long the download screen holds a player who has content to play. A download that keeps failing with nothing
/// arriving, or that is not all here in time, is given up: the game plays on with the content at hand, and the next start
/// tries again.
/// </summary>
[Install("ProjectServices")]
public sealed class DownloadPatience(
    SharedContextProvider shared, ContentDelivery delivery, IClock clock, Waits waits, Log log) : IInitializable
{
    /// <summary>How long the tries may go on failing with nothing arriving.</summary>
    public const float RetrySeconds = 10;

    /// <summary>The longest that the screen waits for the whole download, however slowly it comes.</summary>
    public const float ScreenSeconds = 60;

    private float _shownAt;
    private float? _failingSince;
    private long _fewestBytesLeft = long.MaxValue;
    private ContentDownload? _download;
    private string? _lastFault;

    /// <summary>
    /// The whole seconds until the screen gives way at the latest: at the end of its minute, or sooner while the tries
    /// fail and nothing more comes.
    /// </summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0, MathF.Min(ScreenSecondsLeft, RetrySecondsLeft())));

    private float ScreenSecondsLeft => _shownAt + ScreenSeconds - clock.Time;

    public void Initialize()
    {
        _shownAt = clock.Time;
        GiveUpInTime().Forget();
    }

    /// <summary>Counts what this try brings: only more than any try before it ends a run of failures.</summary>
    public void Follow(ContentDownload download) => _download = download;

    /// <summary>
    /// Whether to try again after a failure. Each new fault is logged, not each try. A try on which the server sent
    /// nothing has been failing for as long as it waited.
    /// </summary>
    public bool TryAgain(Exception error)
    {
        if (error.Message != _lastFault) log.Warning($"The content could not be fetched. {error.Message}");
        _lastFault = error.Message;
        var silence = error is ContentDownloadException { Silence: { } quiet } ? (float)quiet.TotalSeconds : 0;
        CountArrivals();
        _failingSince ??= clock.Time - silence;
        if (RetrySecondsLeft() > 0) return true;

        delivery.PlayOn(RetriedOut);
        return false;
    }

    private static string RetriedOut => $"Nothing more of the content has arrived in {RetrySeconds} s of tries";

    private bool IsOver => delivery.IsGivenUp || shared.Context.DownloadBundlesEntity!.DownloadStatus.Value
        is EDownloadStatus.Succeeded or EDownloadStatus.NotEnoughSpace;

    private void CountArrivals()
    {
        if (_download?.BytesLeft is { } left && left < _fewestBytesLeft) (_failingSince, _fewestBytesLeft) = (null, left);
    }

    /// <summary>Until the tries give up, or forever while none is failing.</summary>
    private float RetrySecondsLeft()
    {
        CountArrivals();
        return _failingSince is { } since ? since + RetrySeconds - clock.Time : float.PositiveInfinity;
    }

    // A try under way when the tries have failed for long enough is cut short, not waited out.
    private async Job GiveUpInTime()
    {
        await waits.Until(() => IsOver || SecondsLeft == 0);
        if (IsOver) return;
        delivery.PlayOn(RetrySecondsLeft() <= 0 ? RetriedOut : $"The content has not all come within {ScreenSeconds} s");
    }
}
