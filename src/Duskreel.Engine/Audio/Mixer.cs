namespace Duskreel.Engine.Audio;

/// <summary>Everything that sounds. It keeps time by the game's frames, so the game is the same with speakers or without.</summary>
public sealed class Mixer
{
    private const float Knee = 0.8f;

    private readonly GameTime _time;
    private readonly List<Voice> _voices = [];
    private readonly Lock _speakers = new();

    // The speakers lag the frames a little: what they still have to play is kept apart from what the game hears of.
    private readonly List<Voice> _audible = [];
    private bool _hasSpeakers;

    public Mixer(GameLoop loop, GameTime time)
    {
        _time = time;
        loop.Add(FramePhase.Presentation, Update);
    }

    public event Action<Voice>? Started;

    public IReadOnlyList<Voice> Voices => _voices;

    internal SceneObject? Listener { get; set; }

    /// <summary>Fills a buffer of left and right samples. May be called from any thread.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_speakers)
        {
            _hasSpeakers = true;
            for (var i = _audible.Count - 1; i >= 0; i--)
            {
                var voice = _audible[i];
                if (!voice.MixInto(frames, isEnding: voice.Gain == default && !_voices.Contains(voice)))
                    _audible.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
                return true;
        }

        return false;
    }

    internal void Start(Voice voice)
    {
        voice.Aim(Listener);
        lock (_speakers)
        {
            _voices.Add(voice);
            if (_hasSpeakers)
                _audible.Add(voice);
        }

        Started?.Invoke(voice);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_speakers)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].Source != source || (_voices[i].IsOneShot && !oneShotsToo))
                    continue;
                _voices[i].Silence();
                _voices.RemoveAt(i);
            }
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    private void Update()
    {
        lock (_speakers)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].IsOver(_time.RealTime))
                    _voices.RemoveAt(i);
                else
                    _voices[i].Aim(Listener);
            }
        }
    }
}
