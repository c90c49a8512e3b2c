namespace Duskreel.Core;

/// <summary>Downloads the content that the game cannot start without.</summary>
public interface IPreDownloadBundleSystem
{
    /// <summary>Does nothing while a download runs.</summary>
    void StartLoad();
}

[Install("ProjectServices")]
public sealed class StartPreDownloadSystem(IPreDownloadBundleSystem download) : IInitializable
{
    public void Initialize() => download.StartLoad();
}

/// <summary>
/// Tries again after a lost connection for as long as the download's patience lasts, and then plays on with the content
/// at hand, as it does at once when the cache refuses a file. Only a lack of space keeps the player on the screen.
/// </summary>
[Install("ProjectServices")]
public sealed class PreDownloadBundleSystem(
    IPreDownloadingController controller, SharedContextProvider shared, ContentDelivery delivery,
    DownloadPatience patience, SystemServices system, Waits waits) : IPreDownloadBundleSystem
{
    private const float SampleSeconds = 0.05f;

    private Job _running = Job.Completed;
    private long _bytesLeft;
    private bool _isUnanswered;

    public void StartLoad()
    {
        if (_running.IsCompleted) _running = Load();
    }

    private async Job Load()
    {
        await waits.Until(() => shared.Context.DownloadBundlesEntity!.IsCatalogInitialized);
        while (await Attempt().Failure() is { } error)
        {
            if (_bytesLeft.ToMegabytes() > system.FreeDiskMegabytes)
            {
                controller.SetStatus(EDownloadStatus.NotEnoughSpace);
                return;
            }

            if (error is ContentCacheException)
            {
                delivery.PlayOn(error.Message);
                break;
            }

            if (!patience.TryAgain(error)) break;
            _isUnanswered = error is ContentDownloadException { Silence: not null };
            controller.SetStatus(_isUnanswered ? EDownloadStatus.ServerNotAnswering : EDownloadStatus.NotInternetConnection);
            await waits.WaitInternetConnection(system, delivery);
        }

        controller.EndDownloading();
    }

    private async Job Attempt()
    {
        var download = delivery.Plan(ContentCatalog.PreloadLabel);
        patience.Follow(download);
        _bytesLeft = download.TotalBytes;
        if (download.Missing.Count > 0)
        {
            controller.StartDownload(_bytesLeft.ToMegabytes());
            if (!system.IsNetworkReachable) controller.SetStatus(EDownloadStatus.NotInternetConnection);
            // A server that has said nothing is still not answering until something arrives.
            else if (_isUnanswered) controller.SetStatus(EDownloadStatus.ServerNotAnswering);

            var fetch = delivery.Fetch(download);
            ReportProgress(download, fetch).Forget();
            await fetch;
        }

        delivery.Commit();
    }

    private async Job ReportProgress(ContentDownload download, Job fetch)
    {
        while (!fetch.IsCompleted)
        {
            if (_isUnanswered && download.Fraction > 0)
            {
                _isUnanswered = false;
                controller.SetStatus(EDownloadStatus.InProgress);
            }

            controller.UpdateProgress(download.Fraction);
            await waits.RealSeconds(SampleSeconds);
        }
    }
}
