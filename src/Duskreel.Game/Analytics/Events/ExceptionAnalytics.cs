/*
 * Listens to the log and reports exception entries as analytics events, with the type as sub-event
 * and the message and stack as its parameter. A table of times by message, shared by all threads
 * that log, mutes repeats.
 */
namespace Duskreel.Analytics;

/// <summary>Reports logged exceptions, each message at most once in ten seconds.</summary>
[Install("Project")]
public sealed class ExceptionAnalytics(Log log, GameTime time, ProductAnalyticsController service) : IInitializable, IDisposable
{
    private const int QuietSeconds = 10;

    private readonly Dictionary<string, double> _quietUntil = [];

    public void Initialize() => log.Written += OnLogged;

    public void Dispose() => log.Written -= OnLogged;

    private void OnLogged(LogEntry entry)
    {
        if (entry.Kind != LogKind.Exception) return;

        try
        {
            // Covers both the look-up and the update, so two threads with the same message cannot
            // both report it.
            lock (_quietUntil) Report(entry);
        }
        catch (Exception)
        {
            // Logging this failure would only ask for another report.
        }
    }

    private void Report(LogEntry entry)
    {
        var colon = entry.Text.IndexOf(':');
        // "IOException: disk full" splits into "IOException" and "disk full". Without a colon the
        // whole text serves as both.
        var (type, message) = colon < 0 ? (entry.Text, entry.Text) : (entry.Text[..colon], entry.Text[(colon + 2)..]);
        if (_quietUntil.GetValueOrDefault(message) > time.RealTime) return;

        _quietUntil[message] = time.RealTime + QuietSeconds;
        service.Log(nameof(LogKind.Exception), [type], [new(message, entry.Stack)]);
    }
}
