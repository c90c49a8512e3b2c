/*
 * Keeps one ad unit loaded and carries the result of a showing back to whoever asked for it.
 * Subscribe has to come before Load, since the service's reports drive everything after it:
 * subclasses turn them into an Answer, and this class decides when to load again.
 */
namespace Duskreel.Trade;

/// <summary>One ad unit. It loads again after every showing and, with a growing delay, after every failed load.</summary>
public abstract class AAdUnit(EAdFormat format, string unitId) : IDisposable
{
    private const int LongestRetry = 6;

    [Inject] private IAdMediation _service = null!;
    [Inject] private Waits _waits = null!;
    private Action<EShowResult>? _callback;
    private int _retryAttempt;

    public bool IsLoaded => _service.IsReady(unitId);

    public void Subscribe() => _service.Reported += OnReport;

    public void Load() => _service.Load(format, unitId);

    public void Show(Action<EShowResult> callback)
    {
        // One showing at a time: a second request fails at once and leaves the first callback
        // waiting.
        if (_callback is not null || !IsLoaded)
        {
            callback(EShowResult.Failed);
            return;
        }

        _callback = callback;
        _service.Show(unitId);
    }

    public void Dispose()
    {
        _callback = null;
        _service.Reported -= OnReport;
    }

    protected abstract void On(EAdEvent happened);

    protected void Answer(EShowResult result)
    {
        // Cleared before the call, so the callback may start another Show, and a repeated Answer
        // does nothing.
        var callback = _callback;
        _callback = null;
        callback?.Invoke(result);
    }

    private void OnReport(AdReport report)
    {
        if (report.UnitId != unitId) return;

        On(report.Event);
        if (report.Event == EAdEvent.Loaded) _retryAttempt = 0;
        else if (report.Event == EAdEvent.LoadFailed) Retry().Forget();
        else if (report.Event is EAdEvent.Hidden or EAdEvent.DisplayFailed) Load();
    }

    private async Job Retry()
    {
        // Waits 2 seconds after the first failure, then 4, 8 and so on up to 64, until a
        // successful load resets the count.
        await _waits.Seconds(1 << Math.Min(++_retryAttempt, LongestRetry));
        Load();
    }
}
