/*
 * Runs async jobs on a test runtime and checks when they resume, what a frozen clock holds back,
 * which failures are logged and what a disposed container does to its waits. Jobs start without
 * being awaited, and a pending wait moves on only as Run steps the frames. The clock and the waits
 * come from one runtime per test.
 */
namespace Duskreel.Engine.Tests;

public sealed class JobTests : IDisposable
{
    private readonly TestRuntime _test = new();

    private Waits Waits => _test.Resolve<Waits>();

    private GameTime Time => _test.Runtime.Time;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_job_runs_at_once_through_finished_work_and_resumes_on_the_due_frames()
    {
        // At 60 frames a second the waits add up as 0 + 3 = 3, then 0.5 s or 30 frames to 33, then
        // the longer of the two joined waits, 2 frames, to 35.
        var frames = new List<int>();
        Run().Forget();
        Assert.Equal([0], frames);

        _test.Run(60);
        Assert.Equal([0, 3, 33, 35], frames);

        async Job Run()
        {
            frames.Add(await Job.FromResult(Time.FrameCount));
            await Waits.Frames(3);
            frames.Add(Time.FrameCount);
            await Waits.Seconds(0.5f);
            frames.Add(Time.FrameCount);
            await Job.All(Waits.Frames(2), Waits.NextFrame());
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void Frozen_game_time_holds_only_game_time_waits()
    {
        Time.Scale = 0;
        var (game, real) = (Waits.Seconds(0.1f), Waits.RealSeconds(0.1f));
        _test.Run(30);
        Assert.Equal((false, true), (game.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void Only_failures_that_nobody_handles_are_logged_and_only_once()
    {
        Outer(handle: true).Forget();
        Outer(handle: false).Forget();
        _test.Run(2);
        // Both jobs throw, but the filter catches only the first, so one entry remains.
        Assert.Equal(["InvalidOperationException: boom"], _test.TakeExceptions());

        async Job Outer(bool handle)
        {
            try
            {
                await Inner();
            }
            catch (InvalidOperationException) when (handle)
            {
            }
        }

        async Job Inner()
        {
            await Waits.NextFrame();
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Waits_die_with_their_container()
    {
        // Counted before the child container exists, so equality at the end shows that disposal
        // took its loop steps away.
        var steps = _test.Runtime.Loop.StepCount;
        var child = new Container(_test.Runtime.Container);
        var (mine, theirs) = (Waits.Frames(2), child.Resolve<Waits>().Frames(2));
        child.Dispose();
        _test.Run(5);
        Assert.Equal((true, false, steps), (mine.IsCompleted, theirs.IsCompleted, _test.Runtime.Loop.StepCount));
    }
}
