namespace Duskreel.Core;

/// <summary>Loads the content catalog, trying for as long as it takes.</summary>
[Install("ProjectServices")]
public sealed class DownloadCatalogSystem(
    SharedContextProvider shared, ContentDelivery delivery, SystemServices system, Waits waits, Log log) : IInitializable
{
    public void Initialize() => DownloadCatalog(shared.Context.DownloadBundlesEntity!).Forget();

    private async Job DownloadCatalog(SharedEntity download)
    {
        download.IsDownloading = true;
        download.ReplaceDownloadStatus(EDownloadStatus.InProgress);
        while (!await delivery.LoadCatalog().Succeeds(log))
        {
            download.ReplaceDownloadStatus(EDownloadStatus.NotInternetConnection);
            await waits.WaitInternetConnection(system);
            download.ReplaceDownloadStatus(EDownloadStatus.InProgress);
        }

        download.IsCatalogInitialized = true;
    }
}
