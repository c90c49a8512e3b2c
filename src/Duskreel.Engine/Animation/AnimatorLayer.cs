namespace Duskreel.Engine.Animation;

/// <summary>The state that one layer of an animator is playing, if any.</summary>
internal sealed class AnimatorLayer
{
    private bool _wasHeld;

    public string? Name { get; private set; }

    public AnimationClip? Clip { get; private set; }

    public float Time { get; private set; }

    public float Weight { get; set; } = 1;

    public void Start(string? name, AnimationClip? clip) => (Name, Clip, Time, _wasHeld) = (name, clip, 0, false);

    /// <summary>False once the state is over: after one round, or as soon as it is let go if it was held.</summary>
    public bool Advance(float seconds, bool isHeld)
    {
        Time += seconds;
        _wasHeld |= isHeld;
        return isHeld || (!_wasHeld && Time < Clip?.Length);
    }
}
