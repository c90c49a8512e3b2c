/*
 * Reacts to a step's status being set, sending InProgress on as a start and Success as an end;
 * other statuses report nothing. It remembers nothing itself: TutorialAnalytics sends through
 * SendOnce, with a key for each step and moment.
 */
namespace Duskreel.Analytics;

/// <summary>Reports tutorial steps as they begin and succeed.</summary>
[Install("Tutorial")]
public sealed class TutorialStepAnalyticsSystem(TutorialContext tutorials, TutorialAnalytics analytics)
    : ReactiveSystem<TutorialEntity>(tutorials.On(TutorialMatcher.TutorialStepStatus.Added()))
{
    protected override bool Filter(TutorialEntity step) => step.HasTutorialStepStatus;

    protected override void Execute(TutorialEntity step)
    {
        if (step.TutorialStepStatus.Value == ETutorialStatus.InProgress)
            analytics.SendTutorialStepStart(step.TutorialOwner.Value, step.Name.Value);
        else if (step.TutorialStepStatus.Value == ETutorialStatus.Success)
            analytics.SendTutorialStepComplete(step.TutorialOwner.Value, step.Name.Value);
    }
}
