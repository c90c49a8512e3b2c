namespace Duskreel.Engine.Animation;

/// <summary>
/// A vector over time, written as pairs of seconds and value. It eases through its keys and never overshoots one.
/// </summary>
internal sealed class KeyedCurve
{
    private readonly float[] _times;
    private readonly Vector3[] _values;
    private readonly Vector3[] _slopes;
    private readonly bool _isLinear;

    public KeyedCurve(Dictionary<float, Vector3> keys, bool isLinear, float? loopLength)
    {
        var sorted = new SortedList<float, Vector3>(keys);
        if (loopLength is { } length)
            sorted.TryAdd(sorted.Keys[0] + length, sorted.Values[0]);
        else
            sorted.TryAdd(0, default);

        (_times, _values, _isLinear) = ([.. sorted.Keys], [.. sorted.Values], isLinear);
        _slopes = new Vector3[_times.Length];
        for (var key = 1; key < _times.Length - 1; key++)
            _slopes[key] = Between(Rate(key - 1), Rate(key));
        if (loopLength is not null && _times.Length > 1)
            _slopes[0] = _slopes[^1] = Between(Rate(_times.Length - 2), Rate(0));
    }

    public Vector3 At(float time)
    {
        // Only a loop's first key can lie after zero: the time before it belongs to the end of the previous round.
        if (time < _times[0])
            time += _times[^1] - _times[0];

        var key = 0;
        while (key + 1 < _times.Length && time >= _times[key + 1])
            key++;
        if (key + 1 == _times.Length)
            return _values[key];

        var span = _times[key + 1] - _times[key];
        var t = (time - _times[key]) / span;
        return _isLinear
            ? Vector3.Lerp(_values[key], _values[key + 1], t)
            : Vector3.Lerp(_values[key], _values[key + 1], t * t * (3 - 2 * t))
                + (_slopes[key] * (1 - t) - _slopes[key + 1] * t) * (t * (1 - t) * span);
    }

    private Vector3 Rate(int key) => (_values[key + 1] - _values[key]) / (_times[key + 1] - _times[key]);

    /// <summary>The slope at a key: flat where the value turns back, else the harmonic mean of the rates on both sides.</summary>
    private static Vector3 Between(Vector3 before, Vector3 after)
    {
        var slope = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }

        return slope;
    }
}
