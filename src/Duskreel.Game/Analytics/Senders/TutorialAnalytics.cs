namespace Duskreel.Analytics;

/// <summary>Reports the way through the tutorials; each step's start and end once in the life of a save.</summary>
[Install("Game")]
public sealed class TutorialAnalytics(IAnalytics analytics)
{
    public void SendTutorialStart() => SendFirstSession("tutorial_start");

    public void SendTutorialLoaded() => SendFirstSession("tutorial_loaded");

    public void SendTutorialStepStart(string tutorial, string step) => SendStep($"{tutorial}.{step}", "Start");

    public void SendTutorialStepComplete(string tutorial, string step) => SendStep($"{tutorial}.{step}", "End");

    private void SendFirstSession(string moment) =>
        analytics.Event("progress", "first_session", moment).SendExceptKey(AnalyticsExtensions.FirstSession);

    private void SendStep(string step, string moment) =>
        analytics.Event("progress", "tutorial", "step").SetParameter(step, moment.ToLowerInvariant()).SendOnce($"{step}.{moment}");
}
