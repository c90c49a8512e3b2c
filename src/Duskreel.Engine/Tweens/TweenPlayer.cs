namespace Duskreel.Engine.Tweens;

/// <summary>An authored animation of the interface, which can run either way. It changes nothing until it is told to.</summary>
[ContentName("tweens")]
public sealed class TweenPlayer : Behaviour
{
    private float _time;
    private Tween? _run;

    [Shorthand] public TweenStep[] Steps { get; init; } = [];

    /// <summary>If given, a forward run repeats until it is stopped.</summary>
    public LoopMode? Loop { get; init; }

    /// <summary>Plays from the start whenever it is switched on.</summary>
    public bool Auto { get; init; }

    public bool IsPlaying => _run is { IsPlaying: true };

    private float Duration => Steps.Length == 0 ? 0 : Steps.Max(step => step.Start + step.Duration);

    /// <summary>Runs from where it is to its end.</summary>
    public void Play(Action? onEnd = null)
    {
        var run = RunTo(Duration);
        if (Loop is { } mode)
            run.Loop(mode);
        if (onEnd is not null)
            run.OnComplete(onEnd);
    }

    public void PlayReverse() => RunTo(0);

    public void Stop() => _run?.Kill();

    public void JumpToStart() => JumpTo(0);

    public void JumpToEnd() => JumpTo(Duration);

    protected override void OnEnabled()
    {
        if (!Auto)
            return;

        JumpToStart();
        Play();
    }

    protected override void OnDisabled()
    {
        if (Auto)
            Stop();
    }

    private Tween RunTo(float end)
    {
        Stop();
        return _run = Tweener.Float(_time, end, MathF.Abs(end - _time), Show).Eased(Ease.Linear).On(this);
    }

    private void JumpTo(float time)
    {
        Stop();
        Show(time);
    }

    // Steps still to come go first, last to first, so that of several on one thing the one whose turn it is has the last word.
    private void Show(float time)
    {
        _time = time;
        for (var i = Steps.Length - 1; i >= 0; i--)
        {
            if (time < Steps[i].Start)
                Steps[i].Show(Object, time);
        }

        foreach (var step in Steps)
        {
            if (time >= step.Start)
                step.Show(Object, time);
        }
    }
}
