/*
 * Adds one stroke to a shared buffer, so that overlapping strokes sum. The oscillator's wave goes
 * through the band filters side by side, or straight on when there are none, then through
 * low-pass, high-pass and envelope. Pitch, filter frequencies and the envelope's slope change once
 * per control period; the rest runs for every sample.
 */
using NWaves.Filters.BiQuad;

namespace Duskreel.Engine.Audio;

/// <summary>One sounding of a layer: a single note, or a single repeat.</summary>
internal readonly record struct Stroke(SoundLayer Layer, float Start, float Duration, float Transpose, float Gain)
{
    private const float Rate = AudioClip.SampleRate;
    private const int ControlPeriod = 32;
    private const float FlatQ = 0.707f;

    public void AddTo(Span<float> mix, Random random)
    {
        var oscillator = new Oscillator(Layer.Wave, Layer.Pitch.At(0) * Transpose, random);
        var lowpass = Layer.Lowpass is null ? null : new LowPassFilter(0.25, FlatQ);
        var highpass = Layer.Highpass is null ? null : new HighPassFilter(0.25, FlatQ);
        var bands = Layer.Bands.Select(_ => new BandPassFilter(0.25)).ToArray();

        // A stroke that starts past the end gets an empty slice; one that runs over the end is cut
        // there.
        var first = Math.Min((int)(Start * Rate), mix.Length);
        var output = mix.Slice(first, Math.Min((int)(Duration * Rate), mix.Length - first));
        var (pitch, wander, level, levelStep) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < output.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                var time = i / Rate;
                var progress = time / Duration;
                // Keeping 97% of the last value makes the pitch drift instead of jump. The spread
                // settles near 1, so Jitter is the typical deviation.
                wander = 0.97f * wander + 0.4f * (2 * random.NextSingle() - 1);
                pitch = Layer.Pitch.At(progress) * Transpose * MathF.Exp(Layer.Jitter * wander)
                    * (1 + Layer.Vibrato.Y * MathF.Sin(MathF.Tau * Layer.Vibrato.X * time));
                // Heads for the envelope's value one period ahead in 32 equal steps, starting from
                // 0, so the level never jumps.
                levelStep = (Level(time + ControlPeriod / Rate) - level) / ControlPeriod;
                lowpass?.Change(Layer.Lowpass!.At(progress) / Rate, FlatQ);
                highpass?.Change(Layer.Highpass!.At(progress) / Rate, FlatQ);
                for (var band = 0; band < bands.Length; band++)
                    bands[band].Change(Layer.Bands[band].At(progress) / Rate, Layer.Q);
            }

            var raw = oscillator.Next(pitch);
            var sample = bands.Length == 0 ? raw : 0;
            foreach (var band in bands)
                sample += band.Process(raw) * MathF.Sqrt(Layer.Q);
            sample = lowpass?.Process(sample) ?? sample;
            sample = highpass?.Process(sample) ?? sample;
            level += levelStep;
            output[i] += sample * level;
        }
    }

    /// <summary>
    /// The floor of 1e-4 keeps an attack or release of 0 from dividing by zero.
    /// </summary>
    private float Level(float time) => Gain
        * Maths.Clamp01(time / MathF.Max(Layer.Attack, 1e-4f))
        * Maths.Clamp01((Duration - time) / MathF.Max(Layer.Release, 1e-4f))
        * (Layer.Decay > 0 ? MathF.Exp(-MathF.Max(0, time - Layer.Attack) / Layer.Decay) : 1)
        * (1 - Layer.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Layer.Tremolo.X * time)));
}
