namespace Duskreel.Analytics;

/// <summary>Builds one analytics event at a time by chained calls, and sends it.</summary>
public interface IAnalytics
{
    IAnalytics Create(string eventName);
    IAnalytics SubEvent(string name);
    IAnalytics SetParameter(string name, string value);
    IAnalytics SetParameter(string name, int value);
    IAnalytics SetParameter(string name, float value, int precision);

    /// <summary>Sends only the first time the key is used.</summary>
    void SendOnce(string key);

    /// <summary>Sends only while the statistics have no entry for the key.</summary>
    void SendExceptKey(string key);

    void Send();
    void AdRevenue(string source, double revenue, string currency);
    void IncrementStatistics(string key, int value);
    int TotalStatistics(string key);
    bool HasStatistics(string key);
    int CountStatistics(string key);
}
