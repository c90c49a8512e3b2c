namespace Duskreel.Engine.Tweens;

public enum LoopMode
{
    Restart,

    /// <summary>Every other round runs backwards.</summary>
    Yoyo,
}

/// <summary>Something that changes over game time. It plays from the moment a <see cref="Tweener"/> makes it.</summary>
public abstract class Tween
{
    // Summed steps fall a hair short of round durations.
    private const double Slack = 1e-5;

    private double _elapsed;
    private LoopMode? _loop;
    private Action? _onComplete;

    /// <summary>Seconds that one round takes.</summary>
    public abstract float Duration { get; }

    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; set; }

    /// <summary>Names the object by which the tween can be killed or completed. A destroyed target kills it too.</summary>
    public Tween On(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Repeats until killed.</summary>
    public Tween Loop(LoopMode mode = LoopMode.Restart)
    {
        _loop = mode;
        return this;
    }

    /// <summary>Called at the end, but not when the tween is killed.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and finishes.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Finish();
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_loop is { } mode && Duration > 0)
        {
            var isBackwards = mode == LoopMode.Yoyo && (long)(_elapsed / Duration) % 2 == 1;
            var time = (float)(_elapsed % Duration);
            Show(isBackwards ? Duration - time : time);
        }
        else if (_elapsed + Slack >= Duration)
            Complete();
        else
            Show((float)_elapsed);
    }

    internal void Finish()
    {
        Show(Duration);
        _onComplete?.Invoke();
    }

    internal abstract void Show(float time);
}
