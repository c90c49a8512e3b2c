namespace Duskreel.Engine.Tweens;

/// <summary>Tweens and waits in a row. A tween that is put in one plays only as its part.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private readonly HashSet<Tween> _finished = [];
    private float _duration;
    private float _shown;

    public override float Duration => _duration;

    /// <summary>Plays after all that is in the sequence so far.</summary>
    public Sequence Then(Tween tween) => At(_duration, tween);

    /// <summary>Plays alongside the tween added last.</summary>
    public Sequence With(Tween tween) => At(_parts.Count > 0 ? _parts[^1].Start : 0, tween);

    public Sequence At(float start, Tween tween)
    {
        tween.Kill();
        _parts.Add((start, tween));
        _duration = MathF.Max(_duration, start + tween.Duration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(new Sequence().OnComplete(callback));

    internal override void Show(float time)
    {
        if (time < _shown)
            Rewind(time);
        _shown = time;

        foreach (var (start, tween) in _parts)
        {
            if (time < start || _finished.Contains(tween))
                continue;
            if (time < start + tween.Duration)
                tween.Show(time - start);
            else if (_finished.Add(tween))
                tween.Finish();
        }
    }

    // Last first, so that of two parts that move the same thing the earlier has the last word.
    private void Rewind(float time)
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _parts[i];
            if (time < start + tween.Duration)
                _finished.Remove(tween);
            if (time < start && start <= _shown)
                tween.Show(0);
        }
    }
}
