/*
 * Tutorial steps that report progress to analytics or ask for a rating. The start and loaded
 * events go out on entering their step. The reading report instead listens to the tutorial screen
 * between Enter and Exit, and sends events as the message index changes and as the screen closes.
 * The rating step runs a request and then a launch through IInAppReview, and the launch depends on
 * the request's answer.
 */
namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class SendTutorialStartAnalyticsCommand(TutorialAnalytics analytics) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.SendTutorialStartAnalytics;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => analytics.SendTutorialStart();
}

[Install("Tutorial")]
public sealed class SendTutorialLoadedAnalyticsCommand(TutorialAnalytics analytics) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.SendTutorialLoadedAnalytics;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => analytics.SendTutorialLoaded();
}

/// <summary>Reports how far the player read the opening pages, while its step runs.</summary>
[Install("Tutorial")]
public sealed class TutorialScreenAnalyticsTutorialCommand(TutorialScreenPresenter screen, IAnalytics analytics) : ITutorialCommand
{
    private const string FirstSession = "first.session";

    public ETutorialStepType Type => ETutorialStepType.TutorialScreenAnalytics;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        screen.DialogueMessageIndex.AddListener(OnChangeIndex);
        screen.OnClose.AddListener(OnClose);
    }

    /// <summary>
    /// Takes off the same two handlers that Enter added. One left behind would go on sending events
    /// after the step, and would double them if the step ran again.
    /// </summary>
    public void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        screen.DialogueMessageIndex.RemoveListener(OnChangeIndex);
        screen.OnClose.RemoveListener(OnClose);
    }

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }

    private void OnChangeIndex(int index)
    {
        // The index counts from zero and the reported step from one: with three messages, 0 sends
        // "step1", 2 sends "step3" and 3 sends "finish". Without a dialogue the count is zero, so
        // index 0 already sends "finish".
        var count = screen.DialogueEntry.Value?.Messages.Count ?? 0;
        Send(index >= count ? "finish" : $"step{index + 1}");
    }

    private void OnClose()
    {
        Send("finish");
        Send("skip");
    }

    private void Send(string comic) => analytics.Create("progress").SubEvent("first_session").SetParameter("comic", comic).SendExceptKey(FirstSession);
}

/// <summary>Asks the platform for its review prompt; without a store the answer is an error and nothing is shown.</summary>
[Install("Tutorial")]
public sealed class ReviewTutorialCommand(IInAppReview review) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ShowReview;

    /// <summary>
    /// Enter cannot await, so the job is let go, and the prompt may still be open while later steps
    /// run.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => Ask().Forget();

    private async Job Ask()
    {
        var flow = await review.RequestReviewFlow();
        if (flow.IsError)
            return;
        await review.LaunchReviewFlow(flow);
    }
}

/// <summary>The platform's prompt to rate the game.</summary>
public interface IInAppReview
{
    Job<ReviewFlow> RequestReviewFlow();
    Job LaunchReviewFlow(ReviewFlow flow);
}

public readonly record struct ReviewFlow(bool IsError);

/// <summary>A desktop build has no store to rate it in.</summary>
[Install("Game")]
public sealed class NoStoreReview : IInAppReview
{
    /// <summary>
    /// Completes at once with an error, so Ask returns before it reaches LaunchReviewFlow.
    /// </summary>
    public Job<ReviewFlow> RequestReviewFlow() => Job.FromResult(new ReviewFlow(IsError: true));
    public Job LaunchReviewFlow(ReviewFlow flow) => Job.Completed;
}
