namespace Duskreel.Engine.Tweens;

/// <summary>Carries one value to another. Unless it is given a start, it reads one when it first moves.</summary>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) : Tween
    where T : struct
{
    private T? _from;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;

    public override float Duration => duration;

    /// <summary>Starts from this value, and jumps there at once.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        set(value);
        return this;
    }

    public ValueTween<T> Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public ValueTween<T> Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    internal override void Show(float time)
    {
        _from ??= get();
        var t = duration > 0 ? time / duration : 1;
        var share = _curve?.Evaluate(t) ?? _ease.Evaluate(t);
        set(share == 1 ? to : blend(_from.Value, to, share));
    }
}
