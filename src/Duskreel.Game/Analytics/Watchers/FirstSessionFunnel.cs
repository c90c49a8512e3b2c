namespace Duskreel.Analytics;

/// <summary>Reports a launch.</summary>
[Install("Project")]
public sealed class FirstLoadSystem(IAnalytics analytics) : IInitializable
{
    public void Initialize()
    {
        analytics.Create("progress").SetParameter("first_session", "launch").SendExceptKey(AnalyticsExtensions.FirstSession);
        analytics.IncrementStatistics("first.session.launch", 1);
    }
}

/// <summary>Reports that the first location is about to load.</summary>
[Install("Splash")]
public sealed class StartLoadingGameAnalytics(IAnalytics analytics) : IInitializable
{
    public void Initialize()
    {
        analytics.Event("progress", "first_session").SetParameter("loading.game", "start").SendExceptKey(AnalyticsExtensions.FirstSession);
        analytics.IncrementStatistics("first.session.start", 1);
    }
}

/// <summary>Reports how long after the launch a location had loaded.</summary>
[Install("Game")]
public sealed class EndLoadingGameAnalytics(IAnalytics analytics, IClock clock) : IInitializable
{
    public void Initialize()
    {
        analytics.Event("progress", "first_session", "loading.game").SetParameter("end", clock.Time, precision: 2)
            .SendExceptKey(AnalyticsExtensions.FirstSession);
        analytics.IncrementStatistics("first.session.end", 1);
    }
}

/// <summary>Holds the place at start-up where a development build would mark its events. This one marks none.</summary>
[Install("Project")]
public sealed class DebugFlagAnalytics : IInitializable
{
    public void Initialize() { }
}
