namespace Duskreel.Engine.Loop;

/// <summary>The stages of a frame, in the order they run.</summary>
public enum FramePhase
{
    Input,
    FixedTick,
    Physics,
    BehaviourUpdate,
    Tick,
    Waits,

    /// <summary>Whatever moves by itself: agents, tweens, animators.</summary>
    Motion,
    BehaviourLateUpdate,
    LateTick,

    /// <summary>Whatever shows the result: cameras, layout, sound.</summary>
    Presentation,
    EndOfFrame,
}

/// <summary>Runs the steps of a frame. An exception ends its own step only.</summary>
public sealed class GameLoop
{
    private readonly GameTime _time;
    private readonly Log _log;
    private readonly JobFailures _failures = new();

    // Replaced, never changed, so that steps can come and go while a phase runs.
    private readonly Step[][] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Step>())];

    public GameLoop(GameTime time, Log log)
    {
        _time = time;
        _log = log;
        _failures.CollectOnThisThread();
    }

    public int StepCount => _phases.Sum(steps => steps.Length);

    /// <summary>Runs <paramref name="action"/> every frame, after the steps already in that phase, until disposed.</summary>
    public IDisposable Add(FramePhase phase, Action action)
    {
        var step = new Step(this, (int)phase, action);
        _phases[(int)phase] = [.. _phases[(int)phase], step];
        return step;
    }

    public void Tick()
    {
        _failures.CollectOnThisThread();
        _time.Advance();
        foreach (var steps in _phases)
        foreach (var step in steps)
            _log.Guard(step, static step => step.Run());
        _failures.Report(_log);
    }

    private sealed class Step(GameLoop loop, int phase, Action action) : IDisposable
    {
        private bool _removed;

        public void Run()
        {
            if (!_removed)
                action();
        }

        public void Dispose()
        {
            _removed = true;
            loop._phases[phase] = Array.FindAll(loop._phases[phase], step => step != this);
        }
    }
}
