namespace Duskreel.Analytics;

public static class AnalyticsExtensions
{
    /// <summary>Once a tutorial has set this key, the first-session events stop.</summary>
    public const string FirstSession = "first.session";

    /// <summary>Starts an event with its sub-events.</summary>
    public static IAnalytics Event(this IAnalytics analytics, string name, params ReadOnlySpan<string> levels)
    {
        analytics.Create(name);
        foreach (var level in levels) analytics.SubEvent(level);
        return analytics;
    }

    /// <summary>Adds to a counter and answers with its new total.</summary>
    public static int AddToTotal(this IAnalytics analytics, string key, int value)
    {
        analytics.IncrementStatistics(key, value);
        return analytics.TotalStatistics(key);
    }

    /// <summary>Counts one more and answers with the new count.</summary>
    public static int CountOne(this IAnalytics analytics, string key)
    {
        analytics.IncrementStatistics(key, 1);
        return analytics.CountStatistics(key);
    }
}
