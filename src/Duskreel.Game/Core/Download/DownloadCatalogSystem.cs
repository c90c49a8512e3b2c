/*
 * Runs the first phase of the start-up download, whose end releases the bundle download waiting on
 * the entity's catalog flag.
 */
namespace Duskreel.Core;

/// <summary>Loads the content catalog, trying again for as long as the download's patience lasts.</summary>
[Install("ProjectServices")]
public sealed class DownloadCatalogSystem(
    SharedContextProvider shared, ContentDelivery delivery, DownloadPatience patience, SystemServices system, Waits waits)
    : IInitializable
{
    public void Initialize() => DownloadCatalog(shared.Context.DownloadBundlesEntity!).Forget();

    private async Job DownloadCatalog(SharedEntity download)
    {
        download.IsDownloading = true;
        download.ReplaceDownloadStatus(EDownloadStatus.InProgress);
        // A success yields null and ends the loop before patience is asked, so only real failures
        // count against it.
        while (await delivery.LoadCatalog().Failure() is { } error && patience.TryAgain(error))
        {
            download.ReplaceDownloadStatus(EDownloadStatus.NotInternetConnection);
            await waits.WaitInternetConnection(system, delivery);
            download.ReplaceDownloadStatus(EDownloadStatus.InProgress);
        }

        // Reached after giving up too, or the bundle download would wait forever.
        download.IsCatalogInitialized = true;
    }
}
