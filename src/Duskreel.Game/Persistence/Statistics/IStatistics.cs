namespace Duskreel.Persistence;

/// <summary>Named counters that outlive the run; quests and tutorials read them.</summary>
public interface IStatistics
{
    void IncrementValue(string parameter, double value);

    /// <summary>The counter, or <see cref="StatisticsEntry.None"/> when the key was never counted.</summary>
    StatisticsEntry GetEntry(string key);

    bool HasEntry(string key);
}

/// <summary>Hears of every count.</summary>
public interface IStatisticsListener
{
    void OnChange(string key, StatisticsEntry entry);
}
