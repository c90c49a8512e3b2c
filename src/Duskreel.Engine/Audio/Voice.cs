namespace Duskreel.Engine.Audio;

/// <summary>One sounding clip. The game's frames decide how loud it is; the speakers' thread reads its samples.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, float scale, bool isOneShot, double startedAt)
{
    // Gains glide over a few milliseconds: a step would click.
    private const float Glide = 0.005f;

    private Vector2? _heardGain;
    private int _cursor;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>Left and right volume.</summary>
    public Vector2 Gain { get; private set; }

    internal bool IsOneShot => isOneShot;

    internal bool Loops { get; } = source.Loop && !isOneShot;

    internal bool IsOver(double now) => !Loops && now - startedAt >= clip.Length;

    internal void Silence() => Gain = default;

    internal void Aim(SceneObject? listener)
    {
        var volume = source.Mute ? 0 : source.Volume * scale;
        var placed = listener is null || source.SpatialBlend <= 0 ? Vector2.One : Placement(listener);
        Gain = volume * Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);
    }

    /// <summary>Adds the next samples to the buffer; false once there is nothing more to hear.</summary>
    internal bool MixInto(Span<Vector2> frames, bool isEnding)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !isEnding;

        var samples = clip.Samples.Result;
        var gain = _heardGain ?? Gain;
        foreach (ref var frame in frames)
        {
            if (_cursor == samples.Length && Loops)
                _cursor = 0;
            if (_cursor == samples.Length)
                return false;

            gain += (Gain - gain) * Glide;
            frame += gain * samples[_cursor++];
        }

        _heardGain = gain;
        return !isEnding || gain.Length() > 1e-3f;
    }

    private Vector2 Placement(SceneObject listener)
    {
        var offset = source.Object.Position - listener.Position;
        var distance = offset.Length();
        var falloff = MathF.Pow(source.MinDistance / MathF.Max(distance, source.MinDistance), 0.7f)
            * (1 - Maths.InverseLerp(source.MaxDistance / 2, source.MaxDistance, distance));

        // Never wholly in one ear, and a little duller from behind, which is all that two speakers can tell.
        var direction = offset / MathF.Max(distance, 1);
        var pan = 0.85f * Vector3.Dot(direction, listener.Right);
        var behind = 1 + 0.25f * MathF.Min(0, Vector3.Dot(direction, listener.Forward));
        return falloff * behind * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }
}
