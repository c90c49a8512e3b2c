namespace Duskreel.Persistence;

/// <summary>The counters. A count asks for no save: it reaches the file with the next one.</summary>
[Install("Project")]
public sealed class Statistics(StatisticsHandler handler, IDataService data) : IStatistics
{
    private readonly Dictionary<string, StatisticsEntry> _counters =
        data.GetObject(SaveKeys.Statistics, new Dictionary<string, StatisticsEntry>());

    public void IncrementValue(string parameter, double value)
    {
        var entry = _counters[parameter] = GetEntry(parameter) + new StatisticsEntry(value);
        data.SetObject(SaveKeys.Statistics, _counters);
        handler.OnChange(parameter, entry);
    }

    public StatisticsEntry GetEntry(string key) => _counters.GetValueOrDefault(key);

    public bool HasEntry(string key) => _counters.ContainsKey(key);
}

/// <summary>Tells the listeners of every count. They are found late, so that they may read the statistics themselves.</summary>
[Install("Project")]
public sealed class StatisticsHandler(Lazy<IReadOnlyList<IStatisticsListener>> listeners)
{
    public void OnChange(string key, StatisticsEntry entry)
    {
        foreach (var listener in listeners.Value) listener.OnChange(key, entry);
    }
}
