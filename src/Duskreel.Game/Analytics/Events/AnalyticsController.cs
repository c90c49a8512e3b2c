/*
 * Collects an event by chained calls and hands it to the product analytics service. Create opens
 * the event, SubEvent and SetParameter fill it, and one of the Send methods closes it. All callers
 * of an instance share these fields, so one event must be closed before the next is created.
 * Counters live apart in the statistics and can be changed while an event is open.
 */
using System.Globalization;

namespace Duskreel.Analytics;

/// <summary>Holds the one event under construction: a name, up to three levels below it, and parameters under the last.</summary>
[Install("Project")]
public sealed class AnalyticsController(ProductAnalyticsController service, IStatistics statistics) : IAnalytics
{
    private const int MaxLevels = 3;

    private readonly List<string> _eventChild = [];
    private readonly OrderedDictionary<string, string> _parameters = [];
    private string _eventName = "";

    public IAnalytics Create(string eventName)
    {
        // A name that is not empty marks an event as still open. The error spells out its path,
        // such as "funnel -> death.window -> impression", to show which chain was left unsent.
        if (_eventName.Length > 0)
        {
            string[] path = [_eventName, .. _eventChild, .. _parameters.Select(pair => $"{pair.Key}.{pair.Value}")];
            throw new InvalidOperationException($"Предыдущая аналитика не отправлена: {string.Join(" -> ", path)}");
        }

        _eventName = eventName;
        return this;
    }

    public IAnalytics SubEvent(string name)
    {
        _eventChild.Add(name);
        return this;
    }

    public IAnalytics SetParameter(string name, string value)
    {
        // The indexer overwrites, so a repeated name keeps its place but takes the last value.
        _parameters[name] = value;
        return this;
    }

    public IAnalytics SetParameter(string name, int value) => SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture fixes the decimal point: 1.5 with a precision of 2 gives "1.50" in any
    /// language.
    /// </summary>
    public IAnalytics SetParameter(string name, float value, int precision) => SetParameter(name, value.ToString($"F{precision}", CultureInfo.InvariantCulture));

    public void Send()
    {
        // Before the service is ready the event is dropped, not queued.
        if (service.IsInitialized) Report();
        Clear();
    }

    public void SendExceptKey(string key)
    {
        // Only reads the key, unlike SendOnce, so the event goes out again and again until other
        // code counts the key.
        if (HasStatistics(key)) Clear();
        else Send();
    }

    public void SendOnce(string key)
    {
        if (HasStatistics(key))
        {
            // An event that is held back must be cleared as well, or the next Create would throw.
            Clear();
            return;
        }

        IncrementStatistics(key, 1);
        Send();
    }

    public void AdRevenue(string source, double revenue, string currency) => service.AdRevenue(source, revenue, currency);

    public void IncrementStatistics(string key, int value) => statistics.IncrementValue(key, value);

    public int TotalStatistics(string key) => (int)statistics.GetEntry(key).Total;

    public bool HasStatistics(string key) => statistics.HasEntry(key);

    public int CountStatistics(string key) => statistics.GetEntry(key).Count;

    private void Report()
    {
        if (_eventChild.Count > MaxLevels) throw new InvalidOperationException("To much children here!");

        if (_eventChild.Count + _parameters.Count == 0) service.Log(_eventName);
        else service.Log(_eventName, _eventChild, _parameters);
    }

    private void Clear()
    {
        _eventName = "";
        _eventChild.Clear();
        _parameters.Clear();
    }
}
