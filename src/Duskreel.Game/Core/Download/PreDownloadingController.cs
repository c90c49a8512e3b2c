/*
 * Holds the download's state on one shared entity, whose changes reactive systems relay to the
 * screen. Initialize has to run before the other methods, as it provides the entity and the
 * starting values that readers expect.
 */
namespace Duskreel.Core;

/// <summary>Writes the state of the content download to its entity.</summary>
public interface IPreDownloadingController
{
    void StartDownload(float size);
    void UpdateProgress(float progress);
    void SetStatus(EDownloadStatus status);
    void EndDownloading();
}

[Install("ProjectServices")]
public sealed class PreDownloadingController(SharedContextProvider shared, IClock clock)
    : IPreDownloadingController, IInitializable
{
    private SharedEntity Download => shared.Context.DownloadBundlesEntity!;

    public void Initialize()
    {
        shared.Context.IsDownloadBundles = true;
        Download.AddDownloadStatus(EDownloadStatus.None);
        Download.AddTotalDownloadSize(0);
        Download.AddLastDownloadSize(0);
        Download.AddDownloadProgress(0);
        Download.AddLastTick(clock.Time);
    }

    /// <summary>
    /// The size is in megabytes, which the speed and time figures rely on.
    /// </summary>
    public void StartDownload(float size)
    {
        Download.IsDownloading = true;
        Download.ReplaceTotalDownloadSize(size);
        SetStatus(EDownloadStatus.InProgress);
    }

    public void UpdateProgress(float progress) => Download.ReplaceDownloadProgress(progress);

    public void SetStatus(EDownloadStatus status) => Download.ReplaceDownloadStatus(status);

    /// <summary>
    /// Also called when the download is given up, so Succeeded tells the screen to move on, not
    /// that all content came.
    /// </summary>
    public void EndDownloading()
    {
        Download.IsDownloading = false;
        SetStatus(EDownloadStatus.Succeeded);
    }
}
