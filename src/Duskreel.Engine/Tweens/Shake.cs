/*
 * Plans random offsets when built, then plays them back. Show adds an eased blend of two
 * neighbouring offsets to a resting value, which it reads once and keeps. The first and last
 * offsets stay zero, so the motion ends at rest.
 */
namespace Duskreel.Engine.Tweens;

/// <summary>Swings a vector to and fro about where it was, and leaves it there.</summary>
internal sealed class Shake : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _offsets;
    private Vector3? _rest;

    public Shake(Func<Vector3> get, Action<Vector3> set, float duration, Vector3 strength, int vibrato, bool fadeOut, IRandom random)
    {
        (_get, _set, Duration) = (get, set, duration);
        var swings = Math.Max(2, (int)(vibrato * duration));
        _offsets = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            var direction = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)).Normalized();
            var offset = direction * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
            // Flipped when it leans the same way as the one before, so that the swings keep
            // changing sides.
            _offsets[i] = Vector3.Dot(offset, _offsets[i - 1]) > 0 ? -offset : offset;
        }
    }

    public override float Duration { get; }

    internal override void Show(float time)
    {
        _rest ??= _get();
        var swings = _offsets.Length - 1;
        var place = time < Duration ? time / Duration * swings : swings;
        // With 5 swings the end gives place 5, held to index 4 with a share of 1, so index + 1
        // stays inside the array.
        var index = Math.Min((int)place, swings - 1);
        _set(_rest.Value + Vector3.Lerp(_offsets[index], _offsets[index + 1], Ease.InOutSine.Evaluate(place - index)));
    }
}
