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
    private string? _lastFault;

    /// <summary>The whole seconds until the screen gives way at the latest.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0, _shownAt + ScreenSeconds - clock.Time));

    public void Initialize()
    {
        _shownAt = clock.Time;
        GiveUpInTime().Forget();
    }

    /// <summary>
    /// Whether to try again after a failure, with so many bytes still to come. Each new fault is logged, not each try.
    /// A try on which the server sent nothing has been failing for as long as it waited.
    /// </summary>
    public bool TryAgain(Exception error, long bytesLeft)
    {
        if (error.Message != _lastFault) log.Warning($"The content could not be fetched. {error.Message}");
        _lastFault = error.Message;
        var silence = error is ContentDownloadException { Silence: { } quiet } ? (float)quiet.TotalSeconds : 0;
        if (_failingSince is null || bytesLeft < _fewestBytesLeft)
            (_failingSince, _fewestBytesLeft) = (clock.Time - silence, bytesLeft);
        if (clock.Time - _failingSince < RetrySeconds) return true;

        delivery.PlayOn($"Nothing more of the content has arrived in {RetrySeconds} s of tries");
        return false;
    }

    private bool IsOver => delivery.IsGivenUp || shared.Context.DownloadBundlesEntity!.DownloadStatus.Value
        is EDownloadStatus.Succeeded or EDownloadStatus.NotEnoughSpace;

    private async Job GiveUpInTime()
    {
        await waits.Until(() => IsOver || SecondsLeft == 0);
        if (!IsOver) delivery.PlayOn($"The content has not all come within {ScreenSeconds} s");
    }
}
