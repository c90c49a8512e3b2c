/*
 * Reads clips from content and tells what they do to each object at a given time. FromContent
 * follows a key to its definition or reads the keyframes into a Written, from which each named
 * object gets a Track. A Track builds its curves once; At then samples them into a pose that a
 * Joint adds to the authored one. Times should lie within the clip, which Wrap sees to.
 */
namespace Duskreel.Engine.Animation;

/// <summary>
/// Keyframes for named objects, as departures from their authored poses. Written in place or by its key in animations/.
/// </summary>
public sealed class AnimationClip
{
    private AnimationClip(Written written)
    {
        Length = written.Length;
        Loops = written.Loop;
        // With a length, the curve repeats its first key one round later to close the loop; with
        // null, it starts from no departure at 0 unless a key is there.
        Tracks = [.. written.Tracks.Select(track => new Track(track.Key, track.Value, Loops ? Length : null))];
    }

    public float Length { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    public static AnimationClip FromContent(ContentNode node, ContentReader reader)
    {
        if (node is ScalarNode)
        {
            return reader.Store.Definitions("animations/").TryGetValue(node.AsText(), out var defined)
                ? reader.Store.Cached(node.AsText(), () => FromContent(defined.AsMap(), reader))
                : throw node.Fault($"there is no animation '{node.AsText()}'");
        }

        var written = reader.Read<Written>(node);
        // Wrap takes a remainder by the length and Animator.Walk divides by it, so zero would
        // spoil both.
        return written.Length > 0 ? new AnimationClip(written) : throw node.Fault("an animation's length must be above 0");
    }

    /// <summary>
    /// With a length of 2, time 5 becomes 1 in a loop, but otherwise stays at 2 and holds the last
    /// pose.
    /// </summary>
    internal float Wrap(float time) => Loops ? time % Length : MathF.Min(time, Length);

    private sealed record Written(float Length, Dictionary<string, TrackKeys> Tracks, bool Loop = false);
}

internal sealed class TrackKeys
{
    public Dictionary<float, Vector3> Position { get; init; } = [];

    public Dictionary<float, Vector3> Rotation { get; init; } = [];

    public Dictionary<float, Vector3> Scale { get; init; } = [];

    public Dictionary<float, bool> Active { get; init; } = [];

    public bool Linear { get; init; }
}

/// <summary>What a clip does to one object.</summary>
internal sealed class Track(string target, TrackKeys keys, float? loopLength)
{
    private readonly KeyedCurve? _position = Curve(keys.Position, keys.Linear, loopLength);
    private readonly KeyedCurve? _rotation = Curve(keys.Rotation, keys.Linear, loopLength);

    /// <summary>
    /// Stored less one so that the default pose means unchanged: a scale of 1.5 becomes 0.5, and
    /// Joint.Show adds the one back.
    /// </summary>
    private readonly KeyedCurve? _growth =
        Curve(keys.Scale.ToDictionary(key => key.Key, key => key.Value - Vector3.One), keys.Linear, loopLength);

    private readonly KeyValuePair<float, bool>[] _switches = [.. keys.Active.OrderBy(key => key.Key)];

    public string Target => target;

    public JointPose At(float time) =>
        new(_position?.At(time) ?? default, _rotation?.At(time) ?? default, _growth?.At(time) ?? default);

    /// <summary>
    /// Null before the first switch, which leaves the object as it is. With false at 1 and true at
    /// 3, time 2 gives false.
    /// </summary>
    public bool? IsActiveAt(float time)
    {
        bool? isActive = null;
        for (var i = 0; i < _switches.Length && _switches[i].Key <= time; i++)
            isActive = _switches[i].Value;
        return isActive;
    }

    private static KeyedCurve? Curve(Dictionary<float, Vector3> keys, bool isLinear, float? loopLength) =>
        keys.Count == 0 ? null : new KeyedCurve(keys, isLinear, loopLength);
}
