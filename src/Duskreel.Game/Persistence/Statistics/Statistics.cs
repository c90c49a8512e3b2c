namespace Duskreel.Persistence;

/// <summary>The counters. A count asks for no save: it reaches the file with the next one.</summary>
[Install("Project")]
public sealed class Statistics(StatisticsHandler handler, IDataService data) : IStatistics
{
    private readonly Dictionary<string, StatisticsEntry> _counters =
        Sound(data.GetObject(SaveKeys.Statistics, new Dictionary<string, StatisticsEntry>()), data);

    public void IncrementValue(string parameter, double value)
    {
        var entry = _counters[parameter] = GetEntry(parameter) + new StatisticsEntry(value);
        data.SetObject(SaveKeys.Statistics, _counters);
        handler.OnChange(parameter, entry);
    }

    public StatisticsEntry GetEntry(string key) => _counters.GetValueOrDefault(key);

    public bool HasEntry(string key) => _counters.ContainsKey(key);

    // The game only counts on, and only numbers, so a count below nothing or a sum that is no number is the file's fault.
    private static Dictionary<string, StatisticsEntry> Sound(Dictionary<string, StatisticsEntry> saved, IDataService data)
    {
        foreach (var (key, entry) in saved.ToList())
        {
            var sound = new StatisticsEntry(Finite(entry.Total), Math.Max(entry.Count, 0), Finite(entry.Last));
            if (sound == entry) continue;

            data.Mended(SaveKeys.Statistics, $"The counter {key} was saved with a count of {entry.Count}, a sum of {entry.Total} and a last value of {entry.Last}, and has {sound.Count}, {sound.Total} and {sound.Last}.");
            saved[key] = sound;
        }

        return saved;
    }

    private static double Finite(double value) => double.IsFinite(value) ? value : 0;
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
