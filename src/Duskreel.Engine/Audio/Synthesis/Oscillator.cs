namespace Duskreel.Engine.Audio;

/// <summary>The raw wave of one stroke, a sample at a time.</summary>
internal sealed class Oscillator(Wave wave, float frequency, Random random)
{
    private const float Step = 1f / AudioClip.SampleRate;

    private readonly Partial[] _partials = wave switch
    {
        // A string is slightly stiff, so its overtones lie sharp; two strings a hair apart make the note breathe.
        Wave.Piano =>
        [
            new(1.0015f, 0.5f, 0.5f),
            .. Enumerable.Range(1, 7).Select(n =>
                new Partial(n * (1 + 0.0003f * n * n), MathF.Pow(n, -1.6f), (0.35f + frequency / 700) * (0.6f + 0.55f * n))),
        ],
        Wave.Bell => [new(1, 1, 0), new(2.76f, 0.5f, 3), new(5.4f, 0.25f, 8), new(8.93f, 0.12f, 16)],
        _ => [],
    };

    private float _phase;

    public float Next(float pitch)
    {
        var advance = pitch * Step;
        _phase += advance;
        var wrapped = _phase >= 1;
        if (wrapped)
            _phase -= 1;

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * _phase),
            Wave.Triangle => 4 * MathF.Abs(_phase - 0.5f) - 1,
            Wave.Saw => Saw(_phase, advance),
            Wave.Square => Saw(_phase, advance) - Saw((_phase + 0.5f) % 1, advance),
            Wave.Noise => 2 * random.NextSingle() - 1,
            Wave.Clicks => wrapped ? 8 + 8 * random.NextSingle() : 0,
            _ => SumPartials(advance),
        };
    }

    // The jump is rounded off over a sample on each side, or high notes would fold back as whistles.
    private static float Saw(float phase, float advance)
    {
        var edge = phase < advance ? -MathF.Pow(1 - phase / advance, 2)
            : phase > 1 - advance ? MathF.Pow(1 + (phase - 1) / advance, 2)
            : 0;
        return 2 * phase - 1 - edge;
    }

    private float SumPartials(float advance)
    {
        var sum = 0f;
        foreach (ref var partial in _partials.AsSpan())
        {
            var step = advance * partial.Ratio;
            if (step > 0.45f || partial.Level < 1e-4f)
                continue;

            partial.Phase += partial.Phase + step >= 1 ? step - 1 : step;
            partial.Level *= 1 - partial.Damping * Step;
            sum += partial.Level * MathF.Sin(MathF.Tau * partial.Phase);
        }

        return sum;
    }

    private record struct Partial(float Ratio, float Level, float Damping)
    {
        public float Phase { get; set; }
    }
}
