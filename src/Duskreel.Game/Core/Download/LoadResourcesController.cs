/*
 * Carries changes on the download entity to the subscribed listeners. A new size or progress makes
 * one system ask the hub for a sample, measured against the size and time stored with the previous
 * one; a new status goes through the other system unchanged. Subscribing replays nothing, so a
 * late listener has to read the current status itself.
 */
namespace Duskreel.Core;

/// <param name="Size">Megabytes done.</param>
/// <param name="Time">Seconds left at the present speed.</param>
/// <param name="Speed">Megabits a second.</param>
public readonly record struct LoadResourcesData(float Size, float TotalSize, float Progress, int Time, float Speed);

public interface ILoadResourcesListener
{
    void OnUpdateProgress(LoadResourcesData data);
    void OnChangeStatus(EDownloadStatus status);
}

/// <summary>Turns the download entity into figures for the download screen.</summary>
[Install("ProjectServices")]
public sealed class LoadResourcesController(SharedContextProvider shared, IClock clock) : IDisposable
{
    private const int BitsPerByte = 8;

    /// <summary>
    /// ForEach throws if the list changes under it, so a listener must not subscribe or unsubscribe
    /// from within a callback.
    /// </summary>
    private readonly List<ILoadResourcesListener> _listeners = [];

    private SharedEntity Download => shared.Context.DownloadBundlesEntity!;

    public void Subscribe(ILoadResourcesListener listener) => _listeners.Add(listener);

    public void Unsubscribe(ILoadResourcesListener listener) => _listeners.Remove(listener);

    public EDownloadStatus GetStatus() => Download.DownloadStatus.Value;

    public float GetProgress() => Download.DownloadProgress.Value;

    public void OnUpdate()
    {
        var total = Download.TotalDownloadSize.Value;
        var size = total * GetProgress();
        var elapsed = clock.Time - Download.LastTick.Value;
        // No elapsed time or a shrunken size gives 0. With 100 MB in all, going from 10 to 11 MB
        // in 0.5 s gives 1 * 8 / 0.5 = 16 megabits a second.
        var speed = elapsed > 0 ? Math.Max(0, (size - Download.LastDownloadSize.Value) * BitsPerByte / elapsed) : 0;
        // In that example 89 * 8 / 16 = 44.5, cut to 44 below. At speed 0 the result 0 means
        // unknown, not finished.
        var time = speed > 0 ? (total - size) * BitsPerByte / speed : 0;

        var data = new LoadResourcesData(size, total, GetProgress(), (int)time, speed);
        _listeners.ForEach(listener => listener.OnUpdateProgress(data));
    }

    public void OnChangeStatus(EDownloadStatus status) => _listeners.ForEach(listener => listener.OnChangeStatus(status));

    public void Dispose() => _listeners.Clear();
}

/// <summary>Reports a progress sample, then keeps it as the one that the next is measured against.</summary>
[Install("ProjectServices")]
public sealed class OnChangeDownloadSizeSystem(SharedContextProvider shared, LoadResourcesController hub, IClock clock)
    : ReactiveSystem<SharedEntity>(
        shared.Context.On(SharedMatcher.TotalDownloadSize.Added(), SharedMatcher.DownloadProgress.Added()))
{
    protected override void Execute(SharedEntity download)
    {
        // Must precede the two replacements: with the tick already renewed, the elapsed time and
        // so the speed would be 0.
        hub.OnUpdate();
        download.ReplaceLastDownloadSize(download.TotalDownloadSize.Value * download.DownloadProgress.Value);
        download.ReplaceLastTick(clock.Time);
    }
}

[Install("ProjectServices")]
public sealed class OnChangeDownloadStatusSystem(SharedContextProvider shared, LoadResourcesController hub)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.DownloadStatus.Added()))
{
    protected override void Execute(SharedEntity download) => hub.OnChangeStatus(download.DownloadStatus.Value);
}
