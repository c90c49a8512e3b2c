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

/// <summary>Gives up only for lack of space.</summary>
[Install("ProjectServices")]
public sealed class PreDownloadBundleSystem(
    IPreDownloadingController controller, SharedContextProvider shared, ContentDelivery delivery, SystemServices system,
    Waits waits, Log log) : IPreDownloadBundleSystem
{
    private const float SampleSeconds = 0.05f;

    private Job _running = Job.Completed;
    private float _megabytes;

    public void StartLoad()
    {
        if (_running.IsCompleted) _running = Load();
    }

    private async Job Load()
    {
        await waits.Until(() => shared.Context.DownloadBundlesEntity!.IsCatalogInitialized);
        while (!await Attempt().Succeeds(log))
        {
            if (_megabytes > system.FreeDiskMegabytes)
            {
                controller.SetStatus(EDownloadStatus.NotEnoughSpace);
                return;
            }

            controller.SetStatus(EDownloadStatus.NotInternetConnection);
            await waits.WaitInternetConnection(system);
        }

        controller.EndDownloading();
    }

    private async Job Attempt()
    {
        var download = delivery.Plan(ContentCatalog.PreloadLabel);
        _megabytes = download.TotalBytes.ToMegabytes();
        if (download.Missing.Count > 0)
        {
            controller.StartDownload(_megabytes);
            if (!system.IsNetworkReachable) controller.SetStatus(EDownloadStatus.NotInternetConnection);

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
            controller.UpdateProgress(download.Fraction);
            await waits.RealSeconds(SampleSeconds);
        }
    }
}
